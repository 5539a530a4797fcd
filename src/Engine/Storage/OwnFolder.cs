using Microsoft.Win32.SafeHandles;

namespace Spider.Engine;

/// <summary>
/// Works inside a folder of the game's own in the data folder, which another program may swap for a link at any
/// moment. Where the system allows, the folder is opened once for each piece of work without following a link, and
/// every file is created, renamed and removed relative to that handle, so that nothing outside is written or removed
/// however often it is swapped. Elsewhere a link at its name is removed just before the work, which leaves the instant
/// between the two.
/// </summary>
public static class OwnFolder
{
    // Far deeper than anything the game makes; a deeper tree is left as it is rather than walked without end.
    const int MostDepth = 32;

    /// <summary>
    /// Replaces a file in the folder as <see cref="AtomicFile.Write"/> does, making the folder if missing.
    /// </summary>
    /// <param name="warn">Told, in a sentence for the log, that a link at the folder's name was removed.</param>
    /// <exception cref="InTheWayException">Something that is not a folder stands at the folder's name.</exception>
    public static void Write(string folder, string name, ReadOnlySpan<byte> bytes, Action<string> warn)
    {
        if (!NativeFile.IsAvailable)
        {
            Keep(folder, warn);
            AtomicFile.Write(Path.Combine(folder, name), bytes);
            return;
        }

        using var handle = Open(folder, warn, make: true)!;
        var temporary = name + ".tmp";
        var file = CreateIn(handle, folder, temporary);
        try
        {
            using (var stream = new FileStream(file, FileAccess.Write, 1))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (NativeFile.RenameIn(handle, temporary, name) is var error and not 0)
                throw NativeFile.Failure(Path.Combine(folder, name), error);
        }
        catch
        {
            file.Dispose();
            _ = NativeFile.RemoveIn(handle, temporary, isFolder: false);
            throw;
        }
    }

    /// <summary>Removes all that the folder holds. A folder that is missing has nothing to remove.</summary>
    /// <param name="warn">Told, in a sentence for the log, that a link at the folder's name was removed.</param>
    /// <exception cref="InTheWayException">Something that is not a folder stands at the folder's name.</exception>
    public static void Empty(string folder, Action<string> warn)
    {
        if (!NativeFile.IsAvailable)
        {
            Keep(folder, warn);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            return;
        }

        using var handle = Open(folder, warn, make: false);
        if (handle != null)
            EmptyIn(handle, folder, depth: 1);
    }

    /// <summary>
    /// Removes a link that stands at the folder's name, by its path, so that what is then read there is the game's own.
    /// </summary>
    /// <param name="warn">Told, in a sentence for the log, that a link was removed.</param>
    /// <exception cref="InTheWayException">Something that is not a folder stands at the folder's name.</exception>
    public static void Keep(string folder, Action<string> warn)
    {
        if (OwnFile.RemoveLink(folder))
            warn(LinkRemoved(folder));
        if (File.Exists(folder))
            throw new InTheWayException(folder, OwnFile.KindAt(folder) ?? "a file", wantsFolder: true);
    }

    static string LinkRemoved(string folder) => $"{folder} was a link, and is now a folder of its own.";

    /// <summary>Opens the folder, never through a link, and makes it if missing and <paramref name="make"/>.</summary>
    /// <returns>Null when it is missing and not to be made.</returns>
    static SafeFileHandle? Open(string folder, Action<string> warn, bool make)
    {
        bool warned = false;
        for (var tries = 1; tries <= OwnFile.MostTries; tries++)
        {
            if (NativeFile.OpenFolder(folder, out int error) is { } handle)
                return handle;
            if (NativeFile.IsMissingError(error))
            {
                if (!make)
                    return null;
                if (NativeFile.MakeFolder(folder) is var failed and not 0 && !NativeFile.IsExistsError(failed))
                    throw NativeFile.Failure(folder, failed);
            }
            else if (!NativeFile.IsNotAFolderError(error))
            {
                throw NativeFile.Failure(folder, error);
            }
            else if (NativeFile.KindAt(folder) is { IsFolder: false } standing)
            {
                if (!standing.IsLink)
                    throw new InTheWayException(folder, standing.Name, wantsFolder: true);

                // Removing the link leaves alone whatever it led to. A folder put back meanwhile is not removed.
                if (!TryRemoveLink(folder))
                    continue;
                if (!warned)
                    warn(LinkRemoved(folder));
                warned = true;
            }
        }

        throw new IOException($"{folder} keeps being replaced by something that is not a folder.");
    }

    static bool TryRemoveLink(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }

    static SafeFileHandle CreateIn(SafeFileHandle folder, string path, string name)
    {
        for (var tries = 1; ; tries++)
        {
            if (NativeFile.CreateIn(folder, name, out int error) is { } file)
                return file;
            if (!NativeFile.IsExistsError(error) || tries == OwnFile.MostTries)
                throw NativeFile.Failure(Path.Combine(path, name), error);

            // A file or a link left at the name goes; a folder there is not the game's to remove.
            if (NativeFile.RemoveIn(folder, name, isFolder: false) is var failed and not 0)
            {
                throw NativeFile.IsFolderError(failed)
                    ? new InTheWayException(Path.Combine(path, name), OwnFile.Folder, wantsFolder: false)
                    : NativeFile.Failure(Path.Combine(path, name), failed);
            }
        }
    }

    static void EmptyIn(SafeFileHandle folder, string path, int depth)
    {
        foreach (var name in NativeFile.NamesIn(folder, path))
        {
            var error = NativeFile.RemoveIn(folder, name, isFolder: false);
            if (error == 0 || NativeFile.IsMissingError(error))
                continue;
            var inner = Path.Combine(path, name);
            if (!NativeFile.IsFolderError(error))
                throw NativeFile.Failure(inner, error);
            if (depth == MostDepth)
                throw new IOException($"{inner} is too deep a folder to be emptied.");

            // A folder inside is entered through its own handle, never through a link swapped in for it.
            using (var handle = NativeFile.OpenFolderIn(folder, name, out error))
            {
                if (handle == null)
                {
                    if (NativeFile.IsMissingError(error) || NativeFile.IsNotAFolderError(error))
                        continue;
                    throw NativeFile.Failure(inner, error);
                }

                EmptyIn(handle, inner, depth + 1);
            }

            if (NativeFile.RemoveIn(folder, name, isFolder: true) is var failed and not 0
                && !NativeFile.IsMissingError(failed))
                throw NativeFile.Failure(inner, failed);
        }
    }
}
