/*
 * Makes one small picture for each background and each face style, numbered as in their lists.
 * Both kinds call the same drawing code as the full pictures, so a change to a style or background
 * shows here too.
 */
namespace Spider.Art;

/// <summary>The samples of backgrounds and face styles on the theme page.</summary>
static class Thumbnails
{
    const int Height = 258, BackgroundWidth = 170, FanWidth = 260, Quality = 92;

    public static IEnumerable<Picture> Pictures() =>
    [
        .. Background.All.Select((background, i) =>
            new Picture($"thumb_bg{i}", BackgroundWidth, Height, canvas => Crop(canvas, background))
            {
                Quality = Quality,
            }),
        .. FaceStyle.All.Select((_, style) =>
            new Picture($"thumb_face{style}", FanWidth, Height, canvas => Fan(canvas, style)) { Quality = Quality }),
    ];

    static void Crop(SKCanvas canvas, Background background)
    {
        // A small table rather than a shrunken large one, so that the texture still shows.
        const float Scale = 0.3f, Corner = 12;
        // At a scale of 0.3 the background is asked to fill about 567 by 860, which then lands
        // exactly on 170 by 258.
        var area = SKRect.Create(BackgroundWidth, Height);
        using (canvas.Inside(Shapes.Box(area, Corner)))
        using (canvas.At(0, 0, Scale))
            background.Draw(canvas, new SKSize(area.Width / Scale, area.Height / Scale));
        // The inset is half the line's width, so the whole line stays inside the picture.
        canvas.Stroke(Shapes.Box(area.Inset(0.75f), Corner), Palette.Ivory.Fade(0.35f), 1.5f);
    }

    static void Fan(SKCanvas canvas, int style)
    {
        (Suit Suit, int Number, float Degrees)[] hand =
            [(Suit.Clubs, Cards.Ace, -12), (Suit.Diamonds, 6, 0), (Suit.Hearts, Cards.Queen, 12)];
        const float Scale = 0.96f, PivotBelowTop = 270;
        // Later cards overlap earlier ones, and each shadow falls on the cards already drawn.
        // Number 6 is the seven.
        foreach (var (suit, number, degrees) in hand)
        {
            // The cards turn about a shared point 270 below their tops, at y = 17 + 270 × 0.96 =
            // 276.2, just under the picture. The upright card's top is thus at 17.
            using var turned = canvas.At(FanWidth / 2f, 17 + PivotBelowTop * Scale, Scale, degrees);
            canvas.Translate(-Cards.Width / 2, -PivotBelowTop);
            canvas.Blur(Cards.Outline().Placed(0, 2), SKColors.Black.Fade(0.4f), 3);
            Cards.DrawFace(canvas, suit, number, style);
        }
    }
}
