/*
 * Turns the command line into one immutable record of choices, or ends the start with a
 * FatalException that holds a single sentence for the player. Parse answers an empty command line
 * with the defaults and hands anything else to ParseArguments. There the options are declared and
 * parsed, then errors, help or version, and the values are dealt with in that order. A null record
 * means that the caller has nothing left to start.
 */
using System.CommandLine;

namespace Spider.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public string? DataDir { get; init; }
    public string? SettingsFile { get; init; }
    public WindowSize? Size { get; init; }
    public bool Software { get; init; }
    public bool Dev { get; init; }
    public bool DeliverReminders { get; init; }

    /// <summary>Null when the help or the version was asked for, and has been printed.</summary>
    public static Options? Parse(string[] args)
    {
        // An ordinary launch need not load the parser.
        return args.Length == 0 ? new Options() : ParseArguments(args);
    }

    static Options? ParseArguments(string[] args)
    {
        var dataDir = Valued("--data-dir", "DIR", "The folder for the saved game, the statistics and the log.");
        var settings = Valued("--settings", "FILE", "A settings file to use in place of the data folder's own.");
        var size = Valued("--size", "WxH", $"The window's size. Default: the last one, at first {WindowSize.Default}.");
        var software = Switch("--software", "Draw without OpenGL.");
        var dev = Switch("--dev", "Offer the developer panel and overlays.");
        var reminders = Switch("--deliver-reminders", "Show the reminders that are due, without opening the game.");
        var command = new RootCommand("Spider Solitaire") { dataDir, settings, size, software, dev, reminders };

        // Without a replacer, an argument that begins with @ is taken as written, not expanded
        // from a file of that name.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors.Count > 0)
        {
            throw new FatalException(result.UnmatchedTokens is [var unknown, ..]
                ? $"There is no option \"{unknown}\"; --help lists the options."
                : result.Errors[0].Message);
        }

        // The root command is given no action of its own, so one is present here only for the
        // built-in help or version.
        if (result.Action != null)
        {
            result.Invoke();
            return null;
        }

        return new Options
        {
            DataDir = Value(dataDir),
            SettingsFile = Value(settings),
            Size = Value(size) is { } text ? ParseSize(text) : null,
            Software = result.GetValue(software),
            Dev = result.GetValue(dev),
            DeliverReminders = result.GetValue(reminders),
        };

        // An option left out gives null, which passes through. An empty value is refused, and so
        // is one with two leading dashes: "--dev" is more likely the next option than a folder's
        // name.
        string? Value(Option<string> option) => result.GetValue(option) switch
        {
            "" or ['-', '-', ..] => throw new FatalException($"The option {option.Name} needs a value."),
            var value => value,
        };
    }

    /// <summary>
    /// "100x720" ends here, since 100 is below the shortest side and WindowSize.Parse answers null.
    /// </summary>
    static WindowSize ParseSize(string text) => WindowSize.Parse(text) ?? throw new FatalException(
        $"The size \"{text}\" is not a width and a height from {WindowSize.ShortestSide} to {WindowSize.LongestSide}, "
        + $"such as {WindowSize.Default}.");

    static Option<string> Valued(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    /// <summary>
    /// With no arity, a switch takes no value: in "--dev true" the word "true" is left unmatched
    /// and reported as unknown.
    /// </summary>
    static Option<bool> Switch(string name, string description) =>
        new(name) { Arity = ArgumentArity.Zero, Description = description };
}
