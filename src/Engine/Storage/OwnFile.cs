using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Spider.Engine;

/// <summary>
/// Opens the files that the game writes without ever going through a link that stands at their name, so that a link
/// planted in the data folder cannot make the game change a file outside it. Removing a link leaves its target alone.
/// </summary>
public static class OwnFile
{
    // Each try loses only to a link or a file put there between two calls, so a few are plenty.
    internal const int MostTries = 5;

    /// <summary>How <see cref="KindAt"/> names a folder.</summary>
    public const string Folder = "a folder";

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

    /// <summary>
    /// What stands at the path, not following a link, as the log names it: "a folder", "a file", "a link", "a pipe", "a
    /// socket", "a device" or "a hard link". Null when nothing does. Where the system cannot tell the kinds of file
    /// apart, anything but a folder or a link is "a file".
    /// </summary>
    public static string? KindAt(string path)
    {
        if (NativeFile.IsAvailable)
            return NativeFile.KindAt(path)?.Name;
        var info = new FileInfo(path);
        return info.LinkTarget != null ? "a link" : Directory.Exists(path) ? Folder : info.Exists ? "a file" : null;
    }

    /// <summary>Whether a folder, not a link to one, stands at the path.</summary>
    public static bool IsFolder(string path) => KindAt(path) == Folder;

    /// <summary>Whether a file or a link stands at the path. A folder does not count: it is never removed here.</summary>
    static bool IsFileOrLink(string path) => new FileInfo(path) is { Exists: true } or { LinkTarget: not null };

    /// <summary>
    /// Creates a file that is the caller's alone. A file or link left at its name is removed first; the new one is
    /// made exclusively, which never follows a link, so nothing that stood there is ever opened.
    /// </summary>
    /// <exception cref="InTheWayException">A folder stands at its name.</exception>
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
            catch (IOException) when (IsFolder(path))
            {
                throw new InTheWayException(path, Folder, wantsFolder: false);
            }
        }
    }

    /// <summary>
    /// Opens a file to write in place, such as a log or a lock, and creates it if it is missing. Whatever else stands at
    /// its name (a link, a second name of a file elsewhere, a pipe, a socket, a device) is replaced by a new, empty file,
    /// and the caller is told so once. Opening it never waits.
    /// </summary>
    /// <param name="locked">Whether to hold it against every other opener, for as long as it is open.</param>
    /// <param name="warn">Told, in a sentence for the log, what had to be replaced.</param>
    /// <exception cref="IOException">The lock is held by another: its HResult is the system's "would block".</exception>
    /// <exception cref="InTheWayException">A folder stands at its name.</exception>
    public static FileStream OpenInPlace(string path, bool locked, Action<string> warn)
    {
        var file = NativeFile.IsAvailable
            ? OpenInPlaceNatively(path, locked, out string? replaced)
            : OpenInPlaceManaged(path, locked ? FileShare.None : FileShare.Read, out replaced);
        if (replaced != null)
            warn($"{path} was {replaced}, and is now a file of its own.");
        return file;
    }

    /// <summary>
    /// Whether a file that the game may have made stands at the path: a regular file that has no other name, not
    /// reached through a link.
    /// </summary>
    public static bool IsOwn(string path) => NativeFile.IsAvailable
        ? NativeFile.KindAt(path) is { IsRegular: true, Links: 1 }
        : !IsLink(path) && File.Exists(path);

    /// <summary>
    /// Reads a whole file that may have been put in the game's way. A link to a regular file is followed, since reading
    /// changes nothing; anything but a regular file counts as damaged, unless the player has named it and it
    /// <paramref name="mayBePipe"/>, when it is read even if that means waiting for the writer.
    /// </summary>
    /// <param name="mostBytes">Far more than any real file of its kind: a larger one counts as damaged.</param>
    /// <exception cref="DamagedFileException">It is not a regular file, or has more than the bytes allowed.</exception>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    public static byte[] Read(string path, int mostBytes, bool mayBePipe = false)
    {
        if (!NativeFile.IsAvailable)
        {
            if (Directory.Exists(path))
                throw NotRegular(path, Folder);
            using var managed = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            if (!managed.CanSeek && !mayBePipe)
                throw new DamagedFileException(path, "is not a regular file");
            return ReadBounded(managed, managed.CanSeek ? managed.Length : 0, mostBytes, path);
        }

        using var handle = NativeFile.OpenToRead(path, mayWait: mayBePipe, out int error) ?? throw (
            NativeFile.IsNoReaderError(error) ? NotRegular(path, "a socket") : NativeFile.Failure(path, error));
        var kind = NativeFile.KindOf(handle, path);
        if (kind.IsFolder || !(kind.IsRegular || mayBePipe))
            throw NotRegular(path, kind.Name);
        using var file = new FileStream(handle, FileAccess.Read, 1);
        return ReadBounded(file, kind.IsRegular ? kind.Size : 0, mostBytes, path);
    }

    /// <summary>A text file read as <see cref="Read"/> reads it, in UTF-8 unless a byte order mark says otherwise.</summary>
    public static string ReadText(string path, int mostBytes, bool mayBePipe = false)
    {
        using var text = new StreamReader(
            new MemoryStream(Read(path, mostBytes, mayBePipe)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    // The size that the system gives is only a hint: a file can grow while it is read, and a device has none.
    static byte[] ReadBounded(Stream file, long sizeHint, int mostBytes, string path)
    {
        const int FirstBuffer = 4096;
        if (sizeHint > mostBytes)
            throw TooLarge(path, mostBytes);

        // A file of the size given fills a buffer of that size, which is then the result itself: a large file costs its
        // size once, not twice.
        var bytes = new byte[sizeHint > 0 ? sizeHint : Math.Min(FirstBuffer, mostBytes)];
        int length = 0;
        while (true)
        {
            length += file.ReadAtLeast(bytes.AsSpan(length), bytes.Length - length, throwOnEndOfStream: false);
            if (length < bytes.Length)
                return bytes[..length];

            // One byte more tells the end from a file that has grown, or one of exactly the bound from a larger one.
            int next = file.ReadByte();
            if (next < 0)
                return bytes;
            if (length == mostBytes)
                throw TooLarge(path, mostBytes);
            Array.Resize(ref bytes, (int)Math.Min(bytes.Length * 2L, mostBytes));
            bytes[length++] = (byte)next;
        }
    }

    // A link is followed to read, so what it leads to is named.
    static DamagedFileException NotRegular(string path, string kind) => new(path, $"is {kind}, not a regular file");

    static DamagedFileException TooLarge(string path, int mostBytes) => new(path, $"is larger than {mostBytes} bytes");

    static FileStream OpenInPlaceNatively(string path, bool locked, out string? replaced)
    {
        replaced = null;
        for (var tries = 1; ; tries++)
        {
            // Each try loses only to something put at the name after the last was removed.
            if (tries > MostTries)
                throw new IOException($"{path} keeps being replaced by something that is not a file.");

            var handle = NativeFile.OpenToWrite(path, out int error);
            string? stranger;
            if (handle != null)
            {
                try
                {
                    stranger = NativeFile.KindOf(handle, path).Stranger;
                }
                catch
                {
                    handle.Dispose();
                    throw;
                }

                if (stranger == null)
                    return Wrap(handle, locked, path);
                handle.Dispose();
            }
            else if (NativeFile.IsFolderError(error))
            {
                throw new InTheWayException(path, Folder, wantsFolder: false);
            }
            else if (NativeFile.IsLinkError(error))
            {
                stranger = "a link";
            }
            else if (NativeFile.IsNoReaderError(error))
            {
                stranger = NativeFile.KindAt(path)?.Stranger ?? "a pipe";
            }
            else
            {
                throw NativeFile.Failure(path, error);
            }

            // Removing the name leaves alone whatever it led to or was a second name of.
            replaced ??= stranger;
            File.Delete(path);
        }
    }

    static FileStream Wrap(SafeFileHandle handle, bool locked, string path)
    {
        try
        {
            if (locked)
                NativeFile.Lock(handle, path);
            return new FileStream(handle, FileAccess.Write, 1);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    // Where the system has no open that refuses a link, the name is checked before and after the open.
    static FileStream OpenInPlaceManaged(string path, FileShare share, out string? replaced)
    {
        replaced = null;
        for (var tries = 1; ; tries++)
        {
            if (RemoveLink(path))
                replaced = "a link";
            if (Directory.Exists(path))
                throw new InTheWayException(path, Folder, wantsFolder: false);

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
