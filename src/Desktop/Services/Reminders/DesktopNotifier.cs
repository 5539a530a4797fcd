using System.ComponentModel;
using System.Diagnostics;

namespace Spider.Desktop;

public interface INotifier
{
    /// <summary>Shows a notification now, which may take a moment. False when it could not.</summary>
    bool Show(string title, string message);
}

/// <summary>
/// Shows notifications through the system's own program. The texts are arguments; no shell sees them.
/// </summary>
sealed class DesktopNotifier : INotifier
{
    const string AppName = "Spider Solitaire", Service = "org.freedesktop.Notifications";

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    public bool Show(string title, string message) => Commands(title, message).Any(Succeeds);

    /// <summary>The command lines to try, in order.</summary>
    static string[][] Commands(string title, string message) => OperatingSystem.IsMacOS()
        ?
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

    static bool Succeeds(string[] command)
    {
        try
        {
            var start = new ProcessStartInfo(command[0], command[1..]);
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            using var process = Process.Start(start)!;
            if (process.WaitForExit(LongestWait))
                return process.ExitCode == 0;
            process.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false; // It is not installed.
        }
    }
}
