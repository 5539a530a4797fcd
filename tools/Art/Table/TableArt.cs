namespace Spider.Art;

static class TableArt
{
    public static IEnumerable<BundleRecipe> Bundles() => [];
}
