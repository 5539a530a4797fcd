using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Spider.Engine;

/// <summary>
/// The few calls of the C library on Linux that .NET does not offer: an open that neither follows a link nor waits for
/// a pipe's other end, the type and link count of what was opened, and work inside a folder through a handle of it.
/// </summary>
static partial class NativeFile
{
    const string Library = "libc";

    const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Exclusive = 0x80, NoControllingTerminal = 0x100;
    const int NonBlocking = 0x800, CloseOnExec = 0x80000;
    const int NoFollowX64 = 0x20000, NoFollowArm64 = 0x8000, FolderOnlyX64 = 0x10000, FolderOnlyArm64 = 0x4000;
    const int OwnerMayDoAll = 0x1FF; // 0777, less the umask
    const int OwnerGroupAndOthersMayReadAndWrite = 0x1B6; // 0666, less the umask
    const int AtWorkingFolder = -100, EmptyPath = 0x1000, SymlinkNoFollow = 0x100, RemoveFolder = 0x200;
    const uint WantType = 0x1, WantLinks = 0x4, WantSize = 0x200;
    const int LockExclusive = 2, LockNoWait = 4;

    // The offsets of struct statx, which is the same on every architecture.
    const int StatxSize = 256, LinksAt = 16, ModeAt = 28, SizeAt = 40;
    const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000, PipeType = 0x1000, SocketType = 0xC000;
    const int LinkType = 0xA000;

    // struct dirent on both architectures, with the C library of either kind: the name follows the type's byte.
    const int EntryNameAt = 19;

    const int NotPermitted = 1, NoSuchFile = 2, Interrupted = 4, NoSuchDevice = 6, Exists = 17, IsAFolder = 21;
    const int AccessDenied = 13, NotAFolder = 20, TooManyLinks = 40;

    /// <summary>
    /// Whether this system has the calls; elsewhere the managed path is taken. A C library older than the call that
    /// tells what a name is, or a sandbox that refuses it, makes the system one of those.
    /// </summary>
    public static bool IsAvailable { get; } = IsLinuxOnKnownArchitecture && Answers(LookAtRoot);

    static bool IsLinuxOnKnownArchitecture => OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    static bool IsArm64 => RuntimeInformation.ProcessArchitecture == Architecture.Arm64;

    static int NoFollow => IsArm64 ? NoFollowArm64 : NoFollowX64;

    static int FolderOnly => IsArm64 ? FolderOnlyArm64 : FolderOnlyX64;

    /// <summary>
    /// Whether a look at what a name is answers, asked once before any file is opened: the call may be missing from
    /// the C library, or be refused.
    /// </summary>
    /// <param name="look">Looks at a name that is always there, and returns the call's result.</param>
    internal static bool Answers(Func<int> look)
    {
        try
        {
            return look() == 0;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    static int LookAtRoot() => statx(AtWorkingFolder, "/", 0, WantType, new byte[StatxSize]);

    /// <summary>What stands at a name, as found by opening it or by looking at the name itself.</summary>
    public readonly record struct Kind(int Type, long Links, long Size)
    {
        public bool IsRegular => Type == RegularType;

        public bool IsFolder => Type == FolderType;

        public bool IsLink => Type == LinkType;

        /// <summary>How the log names it, whatever it is: "a folder", "a file", "a link", "a pipe" and so on.</summary>
        public string Name => Type switch
        {
            FolderType => "a folder",
            LinkType => "a link",
            RegularType when Links <= 1 => "a file",
            _ => Stranger!,
        };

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

    /// <summary>Opens a folder to work inside it, never through a link at its name.</summary>
    /// <returns>
    /// The open folder, or null with the error number: a link or anything else that is not a folder gives
    /// <see cref="IsNotAFolderError"/>, nothing at all <see cref="IsMissingError"/>.
    /// </returns>
    public static SafeFileHandle? OpenFolder(string path, out int error) => OpenFolderIn(null, path, out error);

    /// <summary>Opens a folder inside an open one, as <see cref="OpenFolder"/> does.</summary>
    public static SafeFileHandle? OpenFolderIn(SafeFileHandle? folder, string name, out int error) =>
        Open(folder, name, ReadOnly | FolderOnly | NoFollow | CloseOnExec, out error);

    /// <summary>
    /// Makes a folder; 0, or the error number: something there already gives <see cref="IsExistsError"/>.
    /// </summary>
    public static int MakeFolder(string path) => mkdir(path, OwnerMayDoAll) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>Creates a file in an open folder, only if nothing stands at its name, which it never follows.</summary>
    /// <returns>
    /// The open file, or null with the error number: something there already gives <see cref="IsExistsError"/>.
    /// </returns>
    public static SafeFileHandle? CreateIn(SafeFileHandle folder, string name, out int error) => Open(
        folder, name, WriteOnly | Create | Exclusive | NoFollow | CloseOnExec | NoControllingTerminal, out error);

    /// <summary>Removes a name in an open folder, and returns 0 or the error number.</summary>
    /// <param name="isFolder">
    /// Whether it is an empty folder; if not, a folder gives <see cref="IsFolderError"/>.
    /// </param>
    public static int RemoveIn(SafeFileHandle folder, string name, bool isFolder) =>
        unlinkat(Descriptor(folder), name, isFolder ? RemoveFolder : 0) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>
    /// Renames a file within an open folder, replacing what stood at the new name; 0 or the error number.
    /// </summary>
    public static int RenameIn(SafeFileHandle folder, string from, string to) =>
        renameat(Descriptor(folder), from, Descriptor(folder), to) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>The names that an open folder holds.</summary>
    public static List<string> NamesIn(SafeFileHandle folder, string path)
    {
        // The listing takes a descriptor of its own, and closes it.
        var own = OpenFolderIn(folder, ".", out int error) ?? throw Failure(path, error);
        var listing = fdopendir(Descriptor(own));
        if (listing == 0)
        {
            error = Marshal.GetLastPInvokeError();
            own.Dispose();
            throw Failure(path, error);
        }

        own.SetHandleAsInvalid();
        try
        {
            var names = new List<string>();
            for (nint entry; (entry = readdir(listing)) != 0;)
            {
                if (Marshal.PtrToStringUTF8(entry + EntryNameAt) is { } name and not ("." or ".."))
                    names.Add(name);
            }

            return Marshal.GetLastPInvokeError() is var failed and not 0 ? throw Failure(path, failed) : names;
        }
        finally
        {
            _ = closedir(listing);
        }
    }

    public static bool IsLinkError(int error) => error == TooManyLinks;

    public static bool IsNotAFolderError(int error) => error == NotAFolder;

    public static bool IsMissingError(int error) => error == NoSuchFile;

    public static bool IsExistsError(int error) => error == Exists;

    public static bool IsFolderError(int error) => error == IsAFolder;

    public static bool IsNoReaderError(int error) => error == NoSuchDevice;

    /// <summary>What an open file is.</summary>
    public static Kind KindOf(SafeFileHandle file, string path) =>
        Look(Descriptor(file), "", EmptyPath) ?? throw Failure(path, Marshal.GetLastPInvokeError());

    /// <summary>What stands at a name, not following a link; null when nothing does or it cannot be told.</summary>
    public static Kind? KindAt(string path) => Look(AtWorkingFolder, path, SymlinkNoFollow);

    /// <summary>Takes the lock that keeps a second game out, or fails at once with the error number of EWOULDBLOCK.</summary>
    public static void Lock(SafeFileHandle file, string path)
    {
        if (flock(Descriptor(file), LockExclusive | LockNoWait) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// The exception that .NET would throw for an error number; an IOException has the number as HResult.
    /// </summary>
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

    static SafeFileHandle? Open(string path, int flags, out int error) => Open(null, path, flags, out error);

    /// <param name="folder">The folder that a relative path starts from; null for the working folder.</param>
    static SafeFileHandle? Open(SafeFileHandle? folder, string path, int flags, out int error)
    {
        int at = folder == null ? AtWorkingFolder : Descriptor(folder);
        while (true)
        {
            int descriptor = openat(at, path, flags, OwnerGroupAndOthersMayReadAndWrite);
            error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
            if (error != Interrupted)
                return null;
        }
    }

    static int Descriptor(SafeFileHandle file) => file.DangerousGetHandle().ToInt32();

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
    private static partial int openat(int folder, string path, int flags, int mode);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkdir(string path, int mode);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unlinkat(int folder, string path, int flags);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat(int fromFolder, string from, int toFolder, string to);

    [LibraryImport(Library, SetLastError = true)]
    private static partial nint fdopendir(int descriptor);

    [LibraryImport(Library, SetLastError = true)]
    private static partial nint readdir(nint listing);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int closedir(nint listing);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] buffer);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);
}
