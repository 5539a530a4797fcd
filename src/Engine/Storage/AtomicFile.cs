namespace Spider.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes beside the target, flushes to disk and renames. The folder is made if it is missing. A link at the
    /// target's name is replaced, not followed.
    /// </summary>
    /// <exception cref="InTheWayException">A folder stands at the target's name, or at the temporary's.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = OwnFile.CreateNew(temporary))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error)
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
            if (error is IOException and not InTheWayException && OwnFile.IsFolder(path))
                throw new InTheWayException(path, OwnFile.Folder, wantsFolder: false);
            throw;
        }
    }

    /// <summary>Renames a damaged file to a name that is not yet taken, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
