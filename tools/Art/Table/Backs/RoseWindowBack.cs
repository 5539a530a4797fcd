/*
 * Builds the window from single panes, each laid by Pane with its own lead outline. The order is
 * background, end roses, main rose from rim to centre, then border, because later panes hide the
 * edges of earlier ones. Shapes are described once and repeated by Around.
 */
using static Spider.Art.CardBacks;
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>A back of stained glass: a rose window among diamond panes.</summary>
static class RoseWindowBack
{
    static readonly SKColor Lead = Rgb(0x17131F), Ruby = Rgb(0xD42548), Amber = Rgb(0xF5B02E);
    static readonly SKColor Sapphire = Rgb(0x1F55C8), Emerald = Rgb(0x18A578), Violet = Rgb(0x7A3CC0);

    public static void Draw(SKCanvas canvas)
    {
        var random = new Random(5);
        canvas.Flood(Lead);
        // Lozenges 16 wide and 24 high fit these steps without gaps. Each takes two random numbers
        // in tile order, so changing the steps recolours the background.
        Tile(canvas, 16, 12, _ =>
        {
            var glass = Sapphire.Mix(Violet, random.NextSingle()).Darker(random.NextSingle() * 0.4f);
            Pane(canvas, Shapes.Star(2, 12, 8), glass);
        });
        canvas.Around(2, () =>
        {
            using var end = canvas.At(0, -77);
            Pane(canvas, Shapes.Circle(0, 0, 19), Emerald);
            canvas.Around(6, () => Pane(canvas, Shapes.Circle(0, -10.5f, 6), Ruby));
            Pane(canvas, Shapes.Circle(0, 0, 6), Amber);
        });

        // Lead shows on both sides of the brass ring because the disc reaches 59 and the blue pane
        // only 56. It also covers the inner tips of the end roses.
        canvas.Dot(0, 0, 59, Lead);
        Pane(canvas, Shapes.Circle(0, 0, 56), Sapphire);
        canvas.Stroke(Shapes.Circle(0, 0, 58), Brass, 1.5f);
        canvas.Around(12, () =>
        {
            Pane(canvas, Shapes.Svg("M0-12L-9.5-37Q-9-49 0-55Q9-49 9.5-37Z"), Ruby);
            Pane(canvas, Shapes.Svg("M0-12L-6-27L0-36L6-27Z"), Rgb(0x3CC3DD));
            Pane(canvas, Shapes.Circle(0, -42.5f, 4.2f), Amber);
            // Petals are 30 degrees apart, so 15 falls midway between two.
            var between = Shapes.Polar(50, 15);
            Pane(canvas, Shapes.Circle(between.X, between.Y, 4), Emerald);
        });
        // Covers the petals' feet, which begin 12 from the centre.
        Pane(canvas, Shapes.Circle(0, 0, 17), Violet);
        canvas.Around(6, () => Pane(canvas, Shapes.Svg("M0 0Q-9-10 0-17Q9-10 0 0Z"), Amber));
        Pane(canvas, Shapes.Circle(0, 0, 4.5f), Ruby);

        var border = Shapes.Box(Field.Inset(3), 4);
        canvas.Stroke(border, Lead, 9);
        foreach (var (index, (point, degrees)) in border.Steps(13).Index())
        {
            using var placed = canvas.At(point.X, point.Y, degrees: degrees);
            // Panes are 13 long to match the step and 7 wide on a 9 wide strip, which leaves a
            // line of lead on each side.
            Pane(canvas, Shapes.Box(new SKRect(-6.5f, -3.5f, 6.5f, 3.5f), 2), index % 2 == 0 ? Amber : Ruby);
        }
    }

    static void Pane(SKCanvas canvas, SKPath shape, SKColor glass)
    {
        var area = shape.TightBounds;
        // Glows from the middle of the shape's bounds. The radius follows height alone, so a wide
        // pane such as the border's, 7 high, is already darkest 4.2 from its centre.
        canvas.Fill(shape,
            Brush.Radial(area.MidX, area.MidY, area.Height * 0.6f, glass.Lighter(0.35f), glass, glass.Darker(0.25f)));
        canvas.Stroke(shape, Lead, 1.2f);
    }
}
