using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Spider.Desktop.Tests;

/// <summary>The real program, running in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    // Far more than the log and the preferences ever hold.
    const int MostBytes = 64 << 20;

    /// <summary>The status of a program that SIGKILL has ended.</summary>
    const int EndedByKill = 128 + 9;

    readonly Process process;
    readonly Task<string> standardError;
    readonly string dataFolder;
    readonly string? earlierLog;

    /// <param name="display">Null for a machine with no display.</param>
    /// <param name="ownShaders">
    /// Whether the driver keeps its shaders in the data folder, as it does for a player, rather than in one cache that
    /// all tests share.
    /// </param>
    /// <param name="launcher">A program, with its options, that starts the game in some condition of its own.</param>
    public GameProcess(
        VirtualDisplay? display,
        string dataFolder,
        string[]? options = null,
        Dictionary<string, string>? environment = null,
        bool ownShaders = false,
        string[]? launcher = null)
    {
        this.dataFolder = dataFolder;
        earlierLog = Read("game.log");
        var program = Path.Combine(AppContext.BaseDirectory, "SpiderSolitaire.dll");

        // Tests that a script has put in the background would pass their deafness to SIGINT on to the game.
        string[] command =
            ["--default-signal=INT", .. launcher ?? [], "dotnet", program, "--data-dir", dataFolder, .. options ?? []];
        var start = new ProcessStartInfo("env", command)
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = Path.Combine(Path.GetTempPath(), "no-session"),
                ["SDL_AUDIO_DRIVER"] = "none",
                ["MESA_SHADER_CACHE_DIR"] = ownShaders ? null : Path.Combine(Repository.Root, "artifacts", "shaders"),
                ["DOTNET_EnableDiagnostics"] = "0", // A killed runtime would leave its pipes behind.
                ["LC_ALL"] = "en_US.UTF-8",
            },
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        process = Process.Start(start)!;
        standardError = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>All that the program printed there. Waits for it to end.</summary>
    public string StandardError => standardError.Result;

    public string Log => Read("game.log") is { } log && log != earlierLog ? log : "";

    /// <summary>Whether the splash has gone.</summary>
    public bool HasLoaded => Log.Contains("Loaded in");

    /// <summary>The value that is on disk now under a key of the preferences.</summary>
    public JsonNode? Stored(string key) => JsonNode.Parse(Read("preferences.json") ?? "{}")![key];

    /// <summary>A stored whole number; 0 when there is none.</summary>
    public int Count(string key) => (int?)Stored(key) ?? 0;

    /// <summary>Waits until the player can act in a game from <see cref="Rehearsal.HandOver"/>.</summary>
    public void AwaitFirstTurn() => Wait.Until(() => Count(MyString.FirstScreenTip) == 0);

    /// <summary>What the program printed and logged, for a test that fails to show.</summary>
    public string Story => $"Standard error:\n{StandardError}\nLog:\n{Log}";

    /// <summary>Ends the program without notice, as kill -9 does, and makes sure that it was running until then.</summary>
    public void Kill()
    {
        if (process.HasExited)
            Assert.Fail($"The game had ended by itself, with status {process.ExitCode}.\n{Story}");
        process.Kill();
        process.WaitForExit();
        if (process.ExitCode != EndedByKill)
            Assert.Fail($"The game ended with status {process.ExitCode} rather than by the kill.\n{Story}");
    }

    /// <summary>Waits for the program to end well, with no error in its log.</summary>
    public void AssertEndsCleanly()
    {
        AssertStatus(0);
        Assert.False(Log.Contains("[Error]"), Log);
    }

    /// <summary>Waits for the program to end, at most for the time given, with this status.</summary>
    public void AssertStatus(int expected, TimeSpan? within = null)
    {
        if (WaitForExit(within) is var status && status != expected)
            Assert.Fail($"The game ended with status {status}, not {expected}.\n{Story}");
    }

    /// <summary>Sends a signal such as "TERM".</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Waits for the program to end, at most for the time given, and returns its status.</summary>
    public int WaitForExit(TimeSpan? within = null)
    {
        if (!process.WaitForExit(within ?? Wait.Patience))
            Assert.Fail($"The game did not end.\nLog:\n{Log}");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    string? Read(string file)
    {
        // Asking first whether it exists would not do: a starting game moves the log away. A pipe that a test put
        // there is no file yet, and reading it would wait.
        try
        {
            return OwnFile.ReadText(Path.Combine(dataFolder, file), MostBytes);
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException
            or DamagedFileException)
        {
            return null;
        }
    }
}
