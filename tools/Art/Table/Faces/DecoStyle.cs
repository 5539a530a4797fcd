/*
 * Supplies the colours, numerals and drawing steps of an angular, gilded card face as overrides of
 * FaceStyle. DrawGround fills a stepped frame with rays and outlines it twice, taking both
 * outlines from SteppedFrame, and DrawPip splits each symbol into two tones.
 */
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>Champagne paper, sunbursts in a stepped gold frame, faceted pips and geometric numerals.</summary>
sealed class DecoStyle : FaceStyle
{
    static readonly SKColor Vermilion = Rgb(0xB42D1A), Petrol = Rgb(0x0F3B46), Jade = Rgb(0x2E8C83);

    protected override SKColor Paper => Rgb(0xFBEECF);

    protected override SKColor Trim => Rgb(0xB98A2E);

    protected override FaceLayout Layout { get; } = new()
    {
        IndexTop = 6.5f,
        IndexHeight = 30,
        Pips = new(38, 63, Cards.Width - 38, Cards.Height - 63),
        PipSize = 26,
    };

    protected override SKColor InkOf(Suit suit) => suit.IsRed() ? Vermilion : Petrol;

    protected override SKPath RankShape(int number) => Ranks.Deco(number);

    /// <summary>
    /// Geometric makes the court figures' mantles use fans and chevrons.
    /// </summary>
    protected override Wardrobe WardrobeOf(Suit suit) =>
        new(InkOf(suit), suit.IsRed() ? Rgb(0x23201F) : Jade, InkOf(suit)) { Geometric = true, Linen = Rgb(0xFFF6DF) };

    protected override void DrawPip(SKCanvas canvas, Suit suit, float size)
    {
        var pip = suit.Shape(size: size);
        canvas.Fill(pip, InkOf(suit));
        // Clips to the left half, so the second fill leaves the right half in plain ink. This
        // needs a pip centred on the origin.
        using var facet = canvas.Inside(Shapes.Box(new SKRect(-size, -size, 0, size)));
        canvas.Fill(pip, InkOf(suit).Mix(suit.IsRed() ? Rgb(0xF08A4B) : Jade, 0.5f));
    }

    protected override void DrawGround(SKCanvas canvas, Suit suit, int number)
    {
        using var centred = canvas.At(Middle, Cards.Height / 2);
        var frame = SteppedFrame(number, 0);
        using (canvas.Inside(frame))
        {
            canvas.Flood(Paper.Lighter(0.55f));
            // A ray is 5 degrees wide and 36 of them stand 10 degrees apart, so rays and gaps are
            // equal. Their length of 130 passes the farthest corner, about 103 away, and the clip
            // trims them.
            var ray = Shapes.Polygon(SKPoint.Empty, Shapes.Polar(130, -2.5f), Shapes.Polar(130, 2.5f));
            float strength = number >= Cards.Jack ? 0.55f : 0.22f;
            canvas.Around(36, () => canvas.Fill(ray, Brush.Radial(0, 0, 85, Brass.Fade(0), Brass.Fade(strength))));
        }

        canvas.Stroke(frame, Trim, 1.6f);
        canvas.Stroke(SteppedFrame(number, 3), Trim, 0.55f);
    }

    static SKPath SteppedFrame(int number, float inset)
    {
        // Court cards have a taller gable, up to 102 from the centre instead of 88.
        SKPoint[] gable = number >= Cards.Jack
            ? [new(27, 67), new(27, 88), new(20, 88), new(20, 95), new(12, 95), new(12, 102)]
            : [new(21, 67), new(21, 73), new(14, 73), new(14, 80), new(7, 80), new(7, 88)];
        SKPoint[] steps = [new(63, 61), new(57, 61), new(57, 67), .. gable];
        // Every edge is horizontal or vertical, so taking the inset from both coordinates moves
        // each one inwards by that much: with 3, (63, 61) becomes (60, 58).
        SKPoint[] quarter = [.. steps.Select(step => step - new SKPoint(inset, inset))];
        // The mirrored quarter is reversed so that the points keep running round the frame;
        // otherwise the outline would cross itself.
        SKPoint[] half = [.. quarter, .. quarter.Reverse().Select(point => new SKPoint(-point.X, point.Y))];
        // Negating each point is a half turn, which supplies the other half in the right order.
        return Shapes.Polygon([.. half, .. half.Select(point => SKPoint.Empty - point)]);
    }
}
