/*
 * Supplies the dark colours, layout and drawing steps of a card face as overrides of FaceStyle.
 * DrawGround lays a glowing panel with a faint web, and DrawPip gives each suit symbol a halo and
 * a gradient in the ink from InkOf.
 */
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>Midnight paper with inks bright enough to read when the card is dimmed.</summary>
sealed class DarkStyle : FaceStyle
{
    protected override SKColor Paper => Rgb(0x1D2332);

    protected override SKColor Edge => Rgb(0xC9AE6E);

    protected override FaceLayout Layout { get; } = new()
    {
        IndexHeight = 30,
        Pips = new(38, 63, Cards.Width - 38, Cards.Height - 63),
        PipSize = 26,
        Panel = new(8.5f, 43.5f, Cards.Width - 8.5f, Cards.Height - 43.5f),
    };

    protected override SKColor InkOf(Suit suit) => suit.IsRed() ? Rgb(0xFF9C92) : Rgb(0xF2F5FA);

    protected override Wardrobe WardrobeOf(Suit suit) => suit.IsRed()
        ? new(Rgb(0xC93F4C), Rgb(0x5B2A63), CardRed) { Line = Rgb(0x11131C) }
        : new(Rgb(0x4A6FB5), Rgb(0x1F7F86), Ink) { Line = Rgb(0x11131C) };

    protected override void DrawPip(SKCanvas canvas, Suit suit, float size)
    {
        var (pip, ink) = (suit.Shape(size: size), InkOf(suit));
        // The halo goes under the pip and grows with it: a size of 26 gives a blur of about 2.9.
        canvas.Blur(pip, ink.Fade(0.25f), size / 9);
        canvas.Fill(pip,
            Brush.Vertical(-size / 2, size / 2, ink, ink.Mix(suit.IsRed() ? Rgb(0xF0405A) : Rgb(0x9FB4D8), 0.6f)));
    }

    protected override void DrawGround(SKCanvas canvas, Suit suit, int number)
    {
        var panel = Shapes.Box(Layout.Panel, 6);
        // The panel is in card coordinates, so it must clip before the origin moves to the centre
        // for the glow and web.
        using (canvas.Inside(panel))
        using (canvas.At(Middle, Cards.Height / 2))
        {
            // Court cards get the brighter glow.
            var glow = number >= Cards.Jack ? Rgb(0x7483AD) : Rgb(0x303A54);
            canvas.Flood(Brush.Radial(0, 0, 105, glow, Rgb(0x161B29)));
            canvas.Stroke(WebMotif.Web(100, 16, 8), LightBrass.Fade(0.11f), 0.5f);
        }

        // Stroked outside the clip, which would cut off half of the line.
        canvas.Stroke(panel, Trim, 0.9f);
    }
}
