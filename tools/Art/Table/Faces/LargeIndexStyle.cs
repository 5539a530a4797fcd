/*
 * Draws faces with a tall index above a framed panel that holds the pips or the court. The static
 * Panel drives the layout, the frame and the clip, so they move together. Pips get a glossy
 * gradient, and number cards get webs in the panel's corners where courts get the tapestry.
 */
using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>The house pack: a very large index on ivory, over a brass-framed panel.</summary>
sealed class LargeIndexStyle : FaceStyle
{
    /// <summary>
    /// The top must stay below the index, which ends at 6.5 + 36 = 42.5.
    /// </summary>
    static readonly SKRect Panel = new(7, 50.5f, Cards.Width - 7, Cards.Height - 7);

    protected override SKColor Paper => Rgb(0xFFFBF0);

    protected override FaceLayout Layout { get; } = new()
    {
        IndexAtBothEnds = false,
        IndexMargin = 8.5f,
        IndexTop = 6.5f,
        IndexHeight = 36,
        Pips = new(37, Panel.Top + 25, Cards.Width - 37, Panel.Bottom - 25),
        PipSize = 31,
        AceScale = 1.03f,
        Panel = Panel,
        CourtMiddle = 122,
        CourtScale = 0.9f,
    };

    protected override SKColor InkOf(Suit suit) => suit.IsRed() ? Rgb(0xB9182A) : Rgb(0x1C1B1A);

    protected override Wardrobe WardrobeOf(Suit suit) => suit switch
    {
        Suit.Diamonds => new(Rgb(0xCF4A26), Rgb(0x1D6470), InkOf(suit)),
        Suit.Clubs => new(Rgb(0x1B6B4C), Rgb(0x6B2D5C), InkOf(suit)),
        Suit.Hearts => new(Rgb(0xBB2233), Rgb(0x25407A), InkOf(suit)),
        _ => new(Rgb(0x1B4391), Rgb(0x9E2335), InkOf(suit)),
    };

    protected override void DrawPip(SKCanvas canvas, Suit suit, float size)
    {
        var ink = InkOf(suit);
        var sheen = ink.Mix(suit.IsRed() ? Rgb(0xF0524A) : Rgb(0x5A5F6B), 0.55f);
        // The light centre sits up and to the left of the pip's middle, so the pip looks lit from
        // there. A pip that is turned over carries its light with it.
        canvas.Fill(suit.Shape(size: size), Brush.Radial(-size * 0.15f, -size * 0.2f, size * 0.6f, sheen, ink));
    }

    protected override void DrawGround(SKCanvas canvas, Suit suit, int number)
    {
        var panel = Shapes.Box(Panel, 5);
        canvas.Fill(panel, Brush.Radial(Panel.MidX, Panel.MidY, 110, Paper, Ivory, Rgb(0xEEDFBA)));
        // The clip keeps the tapestry's floods inside the panel. It ends before the frame is
        // stroked, or the outer half of that line would be cut away.
        using (canvas.Inside(panel))
        {
            if (number >= Cards.Jack)
                DrawTapestry(canvas, suit);
            else
                DrawCornerWebs(canvas);
        }

        canvas.Stroke(panel, Trim, 1.1f);
    }

    void DrawCornerWebs(SKCanvas canvas)
    {
        // The web is placed at the lower right corner, measured from the panel's centre; mirroring
        // and the half turn carry it to the other three.
        var web = WebMotif.Web(21, 16, 3).Placed(Panel.Width / 2, Panel.Height / 2);
        using var centred = canvas.At(Panel.MidX, Panel.MidY);
        canvas.Around(2, () => canvas.BothSides(() => canvas.Stroke(web, Trim.Fade(0.6f), 0.45f)));
    }
}
