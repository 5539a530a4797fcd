namespace Spider.Engine;

/// <summary>
/// Opens the files that the game writes without ever going through a link that stands at their name, so that a link
/// planted in the data folder cannot make the game change a file outside it. Removing a link leaves its target alone.
/// </summary>
public static class OwnFile
{
    // Each try loses only to a link or a file put there between two calls, so a few are plenty.
    const int MostTries = 5;

    /// <summary>What the log is told when a link has given way to a file of the game's own.</summary>
    public static string LinkReplaced(string path) => $"{path} was a link, and is now a file of its own.";

    /// <summary>Whether a link stands at the path, even one that leads nowhere.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>Removes a link that stands at the path, if there is one, and says whether there was.</summary>
    public static bool RemoveLink(string path)
    {
        if (!IsLink(path))
            return false;

        // Either way only the link goes; a link to a folder is a folder to some systems.
        if (Directory.Exists(path))
            Directory.Delete(path);
        else
            File.Delete(path);
        return true;
    }

    /// <summary>Whether a file or a link stands at the path. A folder does not count: it is never removed here.</summary>
    static bool IsFileOrLink(string path) => new FileInfo(path) is { Exists: true } or { LinkTarget: not null };

    /// <summary>
    /// Creates a file that is the caller's alone. A file or link left at its name is removed first; the new one is
    /// made exclusively, which never follows a link, so nothing that stood there is ever opened.
    /// </summary>
    public static FileStream CreateNew(string path, FileOptions options = FileOptions.None)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0, options);
            }
            catch (IOException) when (tries < MostTries && IsFileOrLink(path))
            {
                File.Delete(path);
            }
        }
    }

    /// <summary>
    /// Opens a file to write in place, such as a log or a lock, and creates it if it is missing. A link at its name is
    /// replaced by a new, empty file.
    /// </summary>
    /// <param name="wasLink">Whether a link had to be replaced.</param>
    public static FileStream OpenInPlace(string path, FileShare share, out bool wasLink)
    {
        wasLink = false;
        for (var tries = 1; ; tries++)
        {
            wasLink |= RemoveLink(path);

            // Creating exclusively never follows a link, and opening what exists never creates a file at a link's end.
            bool create = !File.Exists(path);
            FileStream file;
            try
            {
                file = new FileStream(path, create ? FileMode.CreateNew : FileMode.Open, FileAccess.Write, share);
            }
            catch (IOException error) when (tries < MostTries && (create || error is FileNotFoundException))
            {
                continue;
            }

            // A link may have taken the file's place just before it was opened; then this is not our file.
            if (!IsLink(path))
                return file;
            file.Dispose();
        }
    }
}
