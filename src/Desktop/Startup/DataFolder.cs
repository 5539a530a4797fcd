using System.Text;

namespace Spider.Desktop;

/// <summary>The one folder that the game writes to, held against a second game for as long as this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    const string Name = "spider-solitaire";
    const string SizeFile = "window-size.txt";

    // "1280x720" and a line end; anything near this is not a size the game wrote.
    const int MostSizeFileBytes = 4 << 10;

    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        Root = path;
        try
        {
            Directory.CreateDirectory(path);
            lockFile = Lock();

            // The lock file may be left from a time when the folder could still be written.
            using var probe = OwnFile.CreateNew(PathOf("game.probe"), FileOptions.DeleteOnClose);
        }
        catch (InTheWayException error)
        {
            // The folder may well be writable: what stands at the name is told.
            throw new FatalException(error.Message);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new FatalException($"The data folder {path} cannot be written.");
        }
    }

    public string Root { get; }

    /// <summary>What the log is to be told once it is open.</summary>
    public string? Warning { get; private set; }

    /// <summary>The folder that the options name, or else the system's usual place.</summary>
    public static string Locate(Options options)
    {
        if (options.DataDir != null)
            return Path.GetFullPath(options.DataDir);

        // On Linux this is $XDG_DATA_HOME or its default.
        var shared = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return shared.Length > 0
            ? Path.Combine(shared, Name)
            : throw new FatalException("There is no home folder to keep the game's data in; name one with --data-dir.");
    }

    public string PathOf(string file) => Path.Combine(Root, file);

    public WindowSize? LoadWindowSize()
    {
        try
        {
            return File.Exists(PathOf(SizeFile))
                ? WindowSize.Parse(OwnFile.ReadText(PathOf(SizeFile), MostSizeFileBytes))
                : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return null;
        }
    }

    public void SaveWindowSize(WindowSize size, Action<string> logError, UnsavedFiles unsaved)
    {
        try
        {
            if (size != LoadWindowSize())
                AtomicFile.Write(PathOf(SizeFile), Encoding.UTF8.GetBytes($"{size}\n"));
            unsaved.Saved(SizeFile);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            logError($"The window's size could not be saved: {error.Message}");
            unsaved.Failed(SizeFile);
        }
    }

    public void Dispose() => lockFile.Dispose();

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    FileStream Lock()
    {
        try
        {
            return OwnFile.OpenInPlace(PathOf("game.lock"), locked: true, warning => Warning = warning);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new FatalException($"Another Spider Solitaire is already running on the data folder {Root}.");
        }
    }

    internal static bool IsHeldByAnother(IOException error)
    {
        const int LinuxWouldBlock = 11, MacWouldBlock = 35, WindowsSharingViolation = unchecked((int)0x80070020);
        return error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation;
    }
}
