/*
 * Describes the table's picture bundles as recipes, each a name and a function that yields its
 * pictures. The pictures in turn hold drawing functions, so listing the bundles draws nothing.
 * Names are built from positions in the lists of styles, designs and backgrounds, so inserting an
 * entry anywhere but at the end renames those after it.
 */
namespace Spider.Art;

/// <summary>The bundles of everything that lies on the table: faces, backs, backgrounds and their thumbnails.</summary>
static class TableArt
{
    const int CardsInSuit = 13, CardsInPack = 52;

    public static IEnumerable<BundleRecipe> Bundles() =>
    [
        .. FaceStyle.All.Select((_, style) => new BundleRecipe($"cardfront{style}", () => Faces(style))),
        new("cardback", Backs),
        .. Background.All.Select((_, index) => new BundleRecipe($"bg{index}", () => Backgrounds(index))),
        new("thumbs", Thumbnails.Pictures),
    ];

    /// <summary>
    /// Pictures 0 to 51 run suit by suit: 30 is suit 30 / 13 = 2 and number 30 % 13 = 4, a five.
    /// The shadow takes the next number, 52.
    /// </summary>
    static IEnumerable<Picture> Faces(int style) =>
    [
        .. Enumerable.Range(0, CardsInPack).Select(k =>
            Card($"{style}_{k}", canvas => Cards.DrawFace(canvas, (Suit)(k / CardsInSuit), k % CardsInSuit, style))),
        Shadow($"{style}_{CardsInPack}"),
    ];

    static IEnumerable<Picture> Backs() =>
    [
        .. CardBacks.Designs.Select((_, index) => Card($"cardback{index}", canvas => Cards.DrawBack(canvas, index))),
        Shadow("shadow"),
        Card("rim", CardBacks.DrawRim) with { Quality = 100 },
    ];

    static IEnumerable<Picture> Backgrounds(int index)
    {
        const int Short = 1080, Long = 1920, LastPrefixedSquare = 4;
        var background = Background.All[index];
        Picture Shaped(string name, int width, int height) =>
            new(name, width, height, canvas => background.Draw(canvas, new SKSize(width, height)))
            {
                Density = 4f / 3,
                Quality = background.Quality,
            };

        // A background that depends on orientation gets a tall and a wide picture; any other gets
        // one square. Squares 0 to 4 are named with n_, so 4 gives "n_bg4" and 5 gives "bg5".
        return background.PerOrientation
            ? [Shaped($"bg{index}", Short, Long), Shaped($"bg{index}L", Long, Short)]
            : [Shaped(index <= LastPrefixedSquare ? $"n_bg{index}" : $"bg{index}", Long, Long)];
    }

    static Picture Card(string name, Action<SKCanvas> draw) =>
        new(name, Cards.Width, Cards.Height, draw) { Density = 2.25f, Quality = 92 };

    // Light and tight, because a pile lays a dozen of them over one another.
    static Picture Shadow(string name) => new(name, 124, 176, canvas =>
    {
        // The margin of 12 on each side gives the blur room to fade out before the picture ends.
        var card = Shapes.Box(SKRect.Create(12, 12, 100, 152), 7);
        canvas.Blur(card.Placed(0, 1.2f), SKColors.Black.Fade(0.2f), 2.8f);
        canvas.Blur(card, SKColors.Black.Fade(0.16f), 0.9f);
    });
}
