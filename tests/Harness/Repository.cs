/*
 * Locates the repository's folders from where the program runs.
 */
namespace Spider.Harness;

public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>
    /// Climbs until a folder holds Spider.slnx; GetDirectoryName gives null above the file system's
    /// root, which ends the search.
    /// </summary>
    static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This must run from inside the repository.")
        : File.Exists(Path.Combine(folder, "Spider.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
