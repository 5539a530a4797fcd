/*
 * Pairs each bundle's name with the source of its pictures. Atlas is handed over uncalled, so its
 * drawings are gathered only when the recipe asks for them; when run, it joins the pictures of
 * many small classes into one list.
 */
namespace Spider.Art;

/// <summary>The bundles of everything that is not on the card table.</summary>
static class ScreenArt
{
    public static IEnumerable<BundleRecipe> Bundles() =>
    [
        new("panelres", Atlas),
        new("splash", Splash.Pictures),
        new("ads", Adverts.Pictures),
    ];

    static IEnumerable<Picture> Atlas() =>
    [
        .. Icons.Pictures(),
        .. Coins.Pictures(),
        .. Wands.Pictures(),
        .. Treasures.Pictures(),
        .. Regalia.Pictures(),
        Staging.Centred("spider", 256, 256, BrassSpider.Draw).Lossy(),
        .. Medals.Pictures(),
        .. Crest.Pictures(),
        .. Effects.Pictures(),
        Adverts.Stuck(),
        .. RulesGuide.Pictures(),
        .. DailyGuide.Pictures(),
        .. Tips.Pictures(),
        Sunrise.Title(),
    ];
}
