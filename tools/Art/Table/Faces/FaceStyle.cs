/*
 * Paints a complete card face in one fixed sequence: paper, ground, then a court, an ace or pips,
 * then the index, and last the edge. Draw owns that order, because each layer may cover the ones
 * before it. A style supplies the colours, the layout, the court's wardrobe and the ground, and
 * may replace the pip or the rank lettering. Suit and number are handed down through the calls, so
 * this class keeps nothing about the card being drawn.
 */
namespace Spider.Art;

/// <summary>One look for the 52 faces. All put rank and suit along the top, where a covered card shows.</summary>
abstract class FaceStyle
{
    /// <summary>
    /// A style's place here is its number in bundle and picture names and in calls to
    /// Cards.DrawFace, so a new order renumbers the output.
    /// </summary>
    public static readonly IReadOnlyList<FaceStyle> All =
        [new TraditionalStyle(), new FourColourStyle(), new DecoStyle(), new DarkStyle(), new LargeIndexStyle()];

    protected const float Middle = Cards.Width / 2;

    protected abstract SKColor Paper { get; }

    protected virtual SKColor Edge => Palette.Ink.Fade(0.5f);

    protected virtual SKColor Trim => Palette.Brass;

    protected abstract FaceLayout Layout { get; }

    public void Draw(SKCanvas canvas, Suit suit, int number)
    {
        canvas.Fill(Cards.Outline(),
            Brush.Vertical(0, Cards.Height, Paper, Paper, Paper.Mix(Palette.DarkBrass, 0.05f)));
        DrawGround(canvas, suit, number);
        // Numbers start at 0 for the ace, so the number 6 asks for seven pips.
        if (number >= Cards.Jack)
            DrawCourt(canvas, suit, number);
        else if (number == Cards.Ace)
            DrawAce(canvas, suit);
        else
            DrawPips(canvas, suit, number + 1);

        DrawIndex(canvas, suit, number);
        if (Layout.IndexAtBothEnds)
        {
            // A half turn about the bottom right corner takes (x, y) to (Width - x, Height - y),
            // which puts the same index upside down in the opposite corner.
            using var turned = canvas.At(Cards.Width, Cards.Height, degrees: 180);
            DrawIndex(canvas, suit, number);
        }

        Cards.DrawEdge(canvas, Edge);
    }

    protected abstract SKColor InkOf(Suit suit);

    protected virtual SKColor IndexInkOf(Suit suit) => InkOf(suit);

    protected abstract Wardrobe WardrobeOf(Suit suit);

    /// <summary>The rank's outline with capitals 100 high, standing on y = 0.</summary>
    protected virtual SKPath RankShape(int number) => Ranks.Serif(number);

    /// <summary>Draws the frames and tints that lie under the pips or the figure.</summary>
    protected abstract void DrawGround(SKCanvas canvas, Suit suit, int number);

    /// <summary>Draws one symbol, centred on the origin.</summary>
    protected virtual void DrawPip(SKCanvas canvas, Suit suit, float size) =>
        canvas.Fill(suit.Shape(size: size), InkOf(suit));

    /// <summary>A wash of the suit's colours and a fine lattice, to set a court figure off from the paper.</summary>
    protected void DrawTapestry(SKCanvas canvas, Suit suit)
    {
        const float Pitch = 8;
        var (panel, dye) = (Layout.Panel, WardrobeOf(suit).Mantle);
        // The floods fill whatever the clip allows, so the caller must clip first and draw its
        // bands or frames afterwards.
        canvas.Flood(Paper);
        canvas.Flood(Brush.Radial(panel.MidX, panel.MidY, 100, dye.Fade(0), dye.Fade(0.08f), dye.Fade(0.24f)));
        using var centred = canvas.At(panel.MidX, panel.MidY, degrees: 45);
        canvas.Around(2, () =>
        {
            // Starting half a pitch out gives lines at 4, 12, 20 and so on; the turned repeat
            // supplies -4, -12, so the spacing of 8 also holds across the centre.
            for (float at = Pitch / 2; at < Cards.Height / 2; at += Pitch)
            {
                canvas.Stroke(Shapes.Line(new(at, -Cards.Height), new(at, Cards.Height)), Paper.Fade(0.6f), 0.6f);
                canvas.Stroke(Shapes.Line(new(-Cards.Height, at), new(Cards.Height, at)), Paper.Fade(0.6f), 0.6f);
            }
        });
    }

    void DrawIndex(SKCanvas canvas, Suit suit, int number)
    {
        var (margin, top, height) = (Layout.IndexMargin, Layout.IndexTop, Layout.IndexHeight);
        var rank = RankShape(number).Placed(0, 0, height / 100);
        // Subtracting the outline's own left bound makes every rank start exactly at the margin.
        // With the default layout the baseline is at 7 + 28 = 35.
        canvas.Fill(rank.Placed(margin - rank.TightBounds.Left, top + height), IndexInkOf(suit));
        float size = height * 1.08f;
        canvas.Fill(suit.Shape(Cards.Width - margin - size * 0.46f, top + height / 2 + 0.5f, size), IndexInkOf(suit));
    }

    void DrawPips(SKCanvas canvas, Suit suit, int count)
    {
        var area = Layout.Pips;
        float size = Layout.PipSize * (count <= 3 ? 1.25f : count <= 6 ? 1.14f : 1);
        // Enlarged pips move inwards by half their growth, so the outermost ones keep their outer
        // edges. At a PipSize of 27, three pips are 33.75 large and move in by 3.375.
        float shrink = (size - Layout.PipSize) / 2;
        foreach (var (x, y) in PipPattern.Of(count))
        {
            using var placed = canvas.At(area.MidX + x * (area.Width / 2 - shrink),
                area.MidY + y * (area.Height / 2 - shrink), degrees: y > 0 ? 180 : 0);
            DrawPip(canvas, suit, size);
        }
    }

    void DrawAce(SKCanvas canvas, Suit suit)
    {
        using var centred = canvas.At(Middle, Layout.Pips.MidY, Layout.AceScale);
        // The spade has an ornament of its own and skips both the halo and DrawPip, so a style's
        // DrawPip does not affect it.
        if (suit == Suit.Spades)
        {
            AceOrnament.DrawSpade(canvas, InkOf(suit), Trim, Paper);
            return;
        }

        AceOrnament.DrawHalo(canvas, Trim);
        canvas.Translate(0, suit == Suit.Hearts ? 3 : suit == Suit.Clubs ? -2 : 0);
        DrawPip(canvas, suit, 64);
    }

    void DrawCourt(SKCanvas canvas, Suit suit, int number)
    {
        // Only the sides are clipped, half a unit inside the panel; the full card height stays
        // open for the crown. The clip is set before the scaling, so it is measured in card units.
        var between = Layout.Panel.Inset(0.5f) with { Top = 0, Bottom = Cards.Height };
        using var clipped = canvas.Inside(Shapes.Box(between));
        using var centred = canvas.At(Middle, Layout.CourtMiddle, Layout.CourtScale);
        new CourtFigure(canvas, suit, number, WardrobeOf(suit)).Draw();
    }
}
