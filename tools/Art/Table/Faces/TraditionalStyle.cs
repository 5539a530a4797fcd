/*
 * Draws plain faces on the default layout, with a ruled frame as the only ground. Red suits dress
 * in red and blue, and black suits in the same two colours exchanged, while the pips stay red or
 * black.
 */
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>White pasteboard, red and black, courts in the printer's red, blue and yellow.</summary>
sealed class TraditionalStyle : FaceStyle
{
    static readonly SKColor Red = Rgb(0xCC1F2A), Blue = Rgb(0x24489C), Black = Rgb(0x1A1A1E);

    protected override SKColor Paper => Rgb(0xFFFFFD);

    protected override FaceLayout Layout { get; } = new();

    protected override SKColor InkOf(Suit suit) => suit.IsRed() ? Red : Black;

    protected override Wardrobe WardrobeOf(Suit suit) =>
        new Wardrobe(suit.IsRed() ? Red : Blue, suit.IsRed() ? Blue : Red, InkOf(suit))
        {
            Gold = Rgb(0xF4C430),
            Skin = Rgb(0xFFF1E2),
            Line = Rgb(0x1B2044),
        };

    /// <summary>
    /// The frame is full blue round a court and faded round pips, where it should not compete with
    /// them.
    /// </summary>
    protected override void DrawGround(SKCanvas canvas, Suit suit, int number) =>
        canvas.Stroke(Shapes.Box(Layout.Panel, 1), number >= Cards.Jack ? Blue : Blue.Fade(0.4f), 1);
}
