namespace Spider.Art;

static class ScreenArt
{
    public static IEnumerable<BundleRecipe> Bundles() => [];
}
