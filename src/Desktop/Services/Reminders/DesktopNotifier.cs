using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Spider.Desktop;

public interface INotifier
{
    /// <summary>Shows a notification now, which may take a moment. False when it could not.</summary>
    bool Show(string title, string message);

    /// <summary>False on a system where the game shows no notifications at all, so that a failure is no news.</summary>
    bool IsSupported => true;
}

/// <summary>
/// Shows notifications through the system's own program. The texts are arguments; no shell sees them.
/// </summary>
/// <param name="searchPath">The folders in which to look for the programs, as in <c>PATH</c>.</param>
/// <param name="system">Which system's programs to try.</param>
sealed class DesktopNotifier(string searchPath, OSPlatform system) : INotifier
{
    const string AppName = "Spider Solitaire", Service = "org.freedesktop.Notifications";
    const UnixFileMode AnyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    /// <summary>Tries the programs of the system that this runs on, wherever its <c>PATH</c> finds them.</summary>
    public DesktopNotifier()
        : this(Environment.GetEnvironmentVariable("PATH") ?? "", ThisSystem)
    {
    }

    static OSPlatform ThisSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    public bool IsSupported => system != OSPlatform.Windows;

    /// <summary>False, having started nothing, when none of the programs is there.</summary>
    public bool Show(string title, string message) =>
        Commands(title, message).Any(command => Find(command[0]) is { } program && Succeeds(program, command[1..]));

    /// <summary>The command lines to try, in order. Windows has none: the game shows no notifications there.</summary>
    string[][] Commands(string title, string message) =>
        system == OSPlatform.Windows ? []
        : system == OSPlatform.OSX ?
        [
            [
                "osascript", "-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)",
                "-e", "end run", "--", title, message,
            ],
        ]
        :
        [
            ["notify-send", $"--app-name={AppName}", "--", title, message],
            [
                "gdbus", "call", "--session", "--dest", Service, "--object-path", "/org/freedesktop/Notifications",
                "--method", $"{Service}.Notify",
                Quoted(AppName), "uint32 0", Quoted(""), Quoted(title), Quoted(message),
                "@as []", "@a{sv} {}", "int32 -1",
            ],
        ];

    // gdbus reads each argument as a typed value.
    static string Quoted(string text) => $"\"{text.Replace(@"\", @"\\").Replace("\"", "\\\"")}\"";

    /// <summary>
    /// Where the program is, if it is there. A folder of the search path that is not a full path is passed over, as
    /// where it points depends on the folder that the game was started from.
    /// </summary>
    string? Find(string program) => searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(path => File.Exists(path) && (OperatingSystem.IsWindows() || IsExecutable(path)));

    [UnsupportedOSPlatform("windows")]
    static bool IsExecutable(string path)
    {
        try
        {
            return (File.GetUnixFileMode(path) & AnyExecute) != 0;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            return false;
        }
    }

    static bool Succeeds(string program, string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments);
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            using var process = Process.Start(start)!;
            if (process.WaitForExit(LongestWait))
                return process.ExitCode == 0;
            process.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false; // It went away, or cannot be run.
        }
    }
}
