using System.Diagnostics;
using System.Globalization;

namespace Spider.Benchmarks;

/// <summary>Starts the game and the floor, each time in a new process, and collects what they report.</summary>
sealed class Lab : IDisposable
{
    public const string PlayCommand = "--play";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("spider-benchmark-");

    public Lab() => Fixtures = new Fixtures(folder.FullName);

    public Fixtures Fixtures { get; }

    public Readings Floor(int frames) =>
        Run(Path.Combine(AppContext.BaseDirectory, "..", "Floor", "Floor"), Fixtures.FloorPictures, $"{frames}");

    /// <summary>Plays a script on a copy of a saved game.</summary>
    public Readings Play(string script, string savedGame, params string[] arguments) =>
        PlayHere(script, Fixtures.Copy(savedGame, Path.GetRandomFileName()), arguments);

    /// <summary>Plays a script on a data folder, which keeps what the game changes.</summary>
    public Readings PlayHere(string script, string dataFolder, params string[] arguments) =>
        Run(Environment.ProcessPath!, [PlayCommand, script, dataFolder, .. arguments]);

    public void Dispose() => folder.Delete(recursive: true);

    static Readings Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        double launched = Meter.Now;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed:\n{errors.Result}");

        var values =
            from fields in lines.Select(line => line.Split('\t'))
            from value in fields.Skip(1)
            select (Name: fields[0], Value: double.Parse(value, CultureInfo.InvariantCulture));
        return new Readings(launched, values.ToLookup(reading => reading.Name, reading => reading.Value));
    }
}

/// <summary>What one process reported, by name.</summary>
sealed record Readings(double Launched, ILookup<string, double> Values)
{
    public double[] this[string name] => [.. Values[name]];

    public double One(string name) => Values[name].Single();

    /// <summary>The milliseconds from the launch to a moment that was reported.</summary>
    public double Until(string moment) => One(moment) - Launched;
}
