using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>Champagne paper, sunbursts in a stepped gold frame, faceted pips and geometric numerals.</summary>
sealed class DecoStyle : FaceStyle
{
    static readonly SKColor Vermilion = Rgb(0xC23A22), Petrol = Rgb(0x0F3B46), Jade = Rgb(0x2E8C83);

    protected override SKColor Paper => Rgb(0xF8E9C6);

    protected override SKColor Trim => Rgb(0xB98A2E);

    protected override FaceLayout Layout { get; } = new()
    {
        Pips = new(42, 64, Cards.Width - 42, Cards.Height - 64),
        PipSize = 26.5f,
    };

    protected override SKColor InkOf(Suit suit) => suit.IsRed() ? Vermilion : Petrol;

    protected override SKPath RankShape(int number) => Ranks.Deco(number);

    protected override Wardrobe WardrobeOf(Suit suit) =>
        new(InkOf(suit), suit.IsRed() ? Rgb(0x23201F) : Jade, InkOf(suit)) { Geometric = true, Linen = Rgb(0xFFF6DF) };

    protected override void DrawPip(SKCanvas canvas, Suit suit, float size)
    {
        var pip = suit.Shape(size: size);
        canvas.Fill(pip, InkOf(suit));
        using var facet = canvas.Inside(Shapes.Box(new SKRect(-size, -size, 0, size)));
        canvas.Fill(pip, InkOf(suit).Mix(suit.IsRed() ? Rgb(0xF08A4B) : Jade, 0.5f));
    }

    protected override void DrawGround(SKCanvas canvas, Suit suit, int number)
    {
        using var centred = canvas.At(Middle, Cards.Height / 2);
        var frame = SteppedFrame(0);
        using (canvas.Inside(frame))
        {
            canvas.Flood(Paper.Lighter(0.55f));
            var ray = Shapes.Polygon(SKPoint.Empty, Shapes.Polar(130, -2.5f), Shapes.Polar(130, 2.5f));
            float strength = number >= Cards.Jack ? 0.6f : 0.28f;
            canvas.Around(36, () => canvas.Fill(ray, Brush.Radial(0, 0, 85, Brass.Fade(0), Brass.Fade(strength))));
        }

        canvas.Stroke(frame, Trim, 1.6f);
        canvas.Stroke(SteppedFrame(3), Trim, 0.55f);
    }

    static SKPath SteppedFrame(float inset)
    {
        SKPoint[] steps = [new(63, 61), new(57, 61), new(57, 67), new(21, 67), new(21, 76), new(14, 76), new(14, 85), new(7, 85), new(7, 94)];
        SKPoint[] quarter = [.. steps.Select(step => step - new SKPoint(inset, inset))];
        SKPoint[] half = [.. quarter, .. quarter.Reverse().Select(point => new SKPoint(-point.X, point.Y))];
        return Shapes.Polygon([.. half, .. half.Select(point => SKPoint.Empty - point)]);
    }
}
