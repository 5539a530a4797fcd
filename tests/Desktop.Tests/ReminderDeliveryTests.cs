/*
 * Runs the game with --deliver-reminders and no display, while a script named notify-send, first
 * on the PATH, logs each argument on a line of its own.
 */
using System.Runtime.Versioning;

namespace Spider.Desktop.Tests;

[SupportedOSPlatform("linux")]
public class ReminderDeliveryTests
{
    [Fact]
    public void WhatIsDueReachesTheNotifierAsItStandsWithoutAWindow()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("notify-send"), "#!/bin/sh\nprintf '%s\\n' \"$@\" >> \"$0.log\"\n");
        File.SetUnixFileMode(folder.PathOf("notify-send"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Long overdue, with a title that looks like an option and a message full of shell syntax,
        // both of which must arrive unchanged.
        File.WriteAllText(folder.PathOf("reminders.json"), """
            { "reminders": [{ "title": "--help", "message": "$(exit); 'a' \"b\"", "due": "2020-01-01T08:00:00" }] }
            """);
        string path = $"{folder.Root}:{Environment.GetEnvironmentVariable("PATH")}";
        var environment = new Dictionary<string, string> { ["PATH"] = path };

        // The script appends, so a reminder shown again by the second run would leave eight lines
        // instead of four.
        for (int run = 0; run < 2; run++)
        {
            using var game = new GameProcess(null, folder.Root, ["--deliver-reminders"], environment);
            game.AssertStatus(0);
        }

        Assert.Equal(
            ["--app-name=Spider Solitaire", "--", "--help", "$(exit); 'a' \"b\""],
            File.ReadAllLines(folder.PathOf("notify-send.log")));
    }
}
