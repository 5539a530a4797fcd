using System.Diagnostics;
using System.Globalization;

namespace Spider.Desktop.Tests;

/// <summary>An X server of its own with a window manager. As a class fixture it serves all tests of a class.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly Process server;
    readonly Process windowManager;
    bool ended;

    public VirtualDisplay()
    {
        // The server picks a free number and prints it once it is ready. It keeps its screen in a file for us to read.
        server = Start(
            "Xvfb", "-displayfd", 1, "-screen", 0, "1920x1200x24", "-noreset", "-nocursor", "-fbdir", folder.Root);
        Name = ":" + server.StandardOutput.ReadLine();

        // Animated, a window that is being restored would pass through places off the screen.
        var (ready, config) = (folder.PathOf("ready"), folder.PathOf("openbox.xml"));
        File.WriteAllText(config, """
            <openbox_config xmlns="http://openbox.org/3.4/rc">
              <theme><animateIconify>no</animateIconify></theme>
            </openbox_config>
            """);
        windowManager = Start("openbox", "--sm-disable", "--config-file", config, "--startup", $"touch {ready}");
        Wait.Until(() => File.Exists(ready));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; } = "";

    /// <summary>The screen's pixels as they are now, in the XWD format.</summary>
    public byte[] Dump() => File.ReadAllBytes(folder.PathOf("Xvfb_screen0"));

    /// <summary>Runs a tool on this display to its end, and returns what it printed.</summary>
    public string Run(string tool, params object[] arguments)
    {
        using var process = Start(tool, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>Stops the server where it stands, as one that no longer answers, until <see cref="Resume"/>.</summary>
    public void Stop() => Run("kill", "-STOP", server.Id);

    public void Resume() => Run("kill", "-CONT", server.Id);

    /// <summary>Ends the server, which a test may do early to take the display away.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        foreach (var process in new[] { windowManager, server })
        {
            // Asked rather than killed, so that the server removes its socket.
            Run("sh", "-c", $"kill {process.Id}");
            process.WaitForExit(Wait.Patience);
            process.Dispose();
        }

        folder.Dispose();
    }

    Process Start(string tool, params object[] arguments)
    {
        var words = arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!);
        var process = Process.Start(new ProcessStartInfo(tool, words)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.BeginErrorReadLine();
        return process;
    }
}
