using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Spider.Engine;

/// <summary>
/// The few calls of the C library on Linux that .NET does not offer: an open that neither follows a link nor waits for
/// a pipe's other end, and the type and link count of what was opened.
/// </summary>
static partial class NativeFile
{
    const string Library = "libc";

    const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, NoControllingTerminal = 0x100, NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;
    const int NoFollowX64 = 0x20000, NoFollowArm64 = 0x8000;
    const int OwnerGroupAndOthersMayReadAndWrite = 0x1B6; // 0666, less the umask
    const int AtWorkingFolder = -100, EmptyPath = 0x1000, SymlinkNoFollow = 0x100;
    const uint WantType = 0x1, WantLinks = 0x4, WantSize = 0x200;
    const int LockExclusive = 2, LockNoWait = 4;

    // The offsets of struct statx, which is the same on every architecture.
    const int StatxSize = 256, LinksAt = 16, ModeAt = 28, SizeAt = 40;
    const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000, PipeType = 0x1000, SocketType = 0xC000;

    const int NotPermitted = 1, NoSuchFile = 2, Interrupted = 4, NoSuchDevice = 6, AccessDenied = 13, NotAFolder = 20;
    const int TooManyLinks = 40;

    /// <summary>Whether this system has the calls; elsewhere the managed path is taken.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    static int NoFollow => RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? NoFollowArm64 : NoFollowX64;

    /// <summary>What stands at a name, as found by opening it or by looking at the name itself.</summary>
    public readonly record struct Kind(int Type, long Links, long Size)
    {
        public bool IsRegular => Type == RegularType;

        public bool IsFolder => Type == FolderType;

        /// <summary>How the log names it when it is not a file of the game's own, or null when it is.</summary>
        public string? Stranger => Type switch
        {
            RegularType when Links > 1 => "a hard link",
            RegularType => null,
            PipeType => "a pipe",
            SocketType => "a socket",
            _ => "a device",
        };
    }

    /// <summary>Opens for reading. A pipe opens at once unless <paramref name="mayWait"/>; a link is followed.</summary>
    /// <returns>The open file, or null with the error number: a socket gives <see cref="IsNoReaderError"/>.</returns>
    public static SafeFileHandle? OpenToRead(string path, bool mayWait, out int error) =>
        Open(path, ReadOnly | CloseOnExec | NoControllingTerminal | (mayWait ? 0 : NonBlocking), out error);

    /// <summary>
    /// Opens or creates a file to write in place. It never follows a link, and never waits for a pipe; a folder is an
    /// error.
    /// </summary>
    /// <returns>
    /// The open file, or null with the error number: a link gives <see cref="IsLinkError"/>, a pipe with no reader and a
    /// socket give <see cref="IsNoReaderError"/>.
    /// </returns>
    public static SafeFileHandle? OpenToWrite(string path, out int error) => Open(
        path, WriteOnly | Create | NoFollow | NonBlocking | CloseOnExec | NoControllingTerminal, out error);

    public static bool IsLinkError(int error) => error == TooManyLinks;

    public static bool IsNoReaderError(int error) => error == NoSuchDevice;

    /// <summary>What an open file is.</summary>
    public static Kind KindOf(SafeFileHandle file, string path) =>
        Look(file.DangerousGetHandle().ToInt32(), "", EmptyPath) ?? throw Failure(path, Marshal.GetLastPInvokeError());

    /// <summary>What stands at a name, not following a link; null when nothing does or it cannot be told.</summary>
    public static Kind? KindAt(string path) => Look(AtWorkingFolder, path, SymlinkNoFollow);

    /// <summary>Takes the lock that keeps a second game out, or fails at once with the error number of EWOULDBLOCK.</summary>
    public static void Lock(SafeFileHandle file, string path)
    {
        if (flock(file.DangerousGetHandle().ToInt32(), LockExclusive | LockNoWait) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>The exception that .NET would throw for an error number; an IOException has the number as HResult.</summary>
    public static Exception Failure(string path, int error)
    {
        var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    static SafeFileHandle? Open(string path, int flags, out int error)
    {
        while (true)
        {
            int descriptor = open(path, flags, OwnerGroupAndOthersMayReadAndWrite);
            error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
            if (error != Interrupted)
                return null;
        }
    }

    static Kind? Look(int folder, string path, int flags)
    {
        var buffer = new byte[StatxSize];
        if (statx(folder, path, flags, WantType | WantLinks | WantSize, buffer) != 0)
            return null;
        return new Kind(
            BitConverter.ToUInt16(buffer, ModeAt) & TypeMask,
            BitConverter.ToUInt32(buffer, LinksAt),
            BitConverter.ToInt64(buffer, SizeAt));
    }

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] buffer);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}
