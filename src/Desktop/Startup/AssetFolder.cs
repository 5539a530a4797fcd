namespace Spider.Desktop;

static class AssetFolder
{
    /// <summary>A published game has its assets beside it; a development build finds them further up.</summary>
    public static string Locate()
    {
        for (var folder = AppContext.BaseDirectory; folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(Path.Combine(folder, "assets", "Bundle")))
                return Path.Combine(folder, "assets");
        }

        throw new FatalException($"The game's assets folder is missing from {AppContext.BaseDirectory}.");
    }
}
