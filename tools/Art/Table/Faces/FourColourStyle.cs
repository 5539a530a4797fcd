/*
 * Draws faces with a band of the suit's colour across the top, on which the index stands in white.
 * InkOf is the source of the pips, the band, the tint of the ground and the court's clothes, so
 * one colour changes them together. The inherited Draw calls DrawGround before the index, which
 * needs the band beneath it.
 */
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>A colour to each suit, shown as a solid band behind a white index.</summary>
sealed class FourColourStyle : FaceStyle
{
    const float BandHeight = 45;

    protected override SKColor Paper => Rgb(0xFDFDFB);

    protected override SKColor Edge => Ink.Fade(0.4f);

    /// <summary>
    /// The index reaches from 8 to 38 and so stays within the band's 45; a taller one would run
    /// white onto the pale paper.
    /// </summary>
    protected override FaceLayout Layout { get; } = new()
    {
        IndexAtBothEnds = false,
        IndexMargin = 11,
        IndexTop = 8,
        IndexHeight = 30,
        Pips = new(36, 73, Cards.Width - 36, 189),
        PipSize = 31,
        AceScale = 1,
        Panel = new(2.5f, BandHeight, Cards.Width - 2.5f, Cards.Height - 3),
        CourtMiddle = 122,
        CourtScale = 0.92f,
    };

    protected override SKColor InkOf(Suit suit) => Rgb(suit switch
    {
        Suit.Diamonds => 0x1563C9,
        Suit.Clubs => 0x15833F,
        Suit.Hearts => 0xD02433,
        _ => 0x262A33,
    });

    protected override SKColor IndexInkOf(Suit suit) => SKColors.White;

    protected override SKPath RankShape(int number) => Ranks.Sans(number);

    protected override Wardrobe WardrobeOf(Suit suit) =>
        new(InkOf(suit).Lighter(0.14f), InkOf(suit).Darker(0.4f), InkOf(suit)) { Gold = Rgb(0xF5C84C) };

    protected override void DrawGround(SKCanvas canvas, Suit suit, int number)
    {
        var ink = InkOf(suit);
        using var field = canvas.Inside(Cards.Outline(3));
        canvas.Flood(Brush.Vertical(BandHeight, Cards.Height, Paper, Paper.Mix(ink, 0.12f)));
        if (number >= Cards.Jack)
            DrawTapestry(canvas, suit);
        // The band comes last because the tapestry floods the whole field, band area included.
        canvas.Fill(Shapes.Box(SKRect.Create(Cards.Width, BandHeight)),
            Brush.Vertical(0, BandHeight, ink.Lighter(0.07f), ink));
    }
}
