/*
 * Starts the real game twice over one data folder, first while the test itself holds the
 * reminders' lock and then with the lock free. The first run must end cleanly without a schedule,
 * and the second must turn what was kept into reminders.json.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Spider.Desktop.Tests;

/// <summary>What the game books while another run, such as a delivery that hangs, holds the reminders' lock.</summary>
[SupportedOSPlatform("linux")]
public sealed class ReminderLockTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void WhatTheFirstStartBooksUnderAHeldLockIsStoredAtTheNextStart()
    {
        using var folder = new TemporaryFolder();
        string schedule = folder.PathOf("reminders.json"), pending = folder.PathOf("reminders.pending.json");

        using (OwnFile.OpenInPlace(folder.PathOf("reminders.lock"), locked: true, _ => { }))
        {
            using var game = new GameProcess(display, folder.Root);
            Wait.Until(() => game.HasLoaded && game.Stored("MWSSAGEINITIALIZATION") != null);
            game.Signal("TERM");
            game.AssertEndsCleanly();
            Assert.False(File.Exists(schedule));
            Assert.Contains("What the game booked is kept for the next start.", game.Log);
        }

        using (var game = new GameProcess(display, folder.Root))
        {
            // The pending file must be gone too, so the signal comes only after the bookings have
            // changed places.
            Wait.Until(() => File.Exists(schedule) && !File.Exists(pending));
            game.Signal("TERM");
            game.AssertEndsCleanly();
        }

        // Six mornings in turn, and the evening's challenge.
        var booked = JsonNode.Parse(File.ReadAllText(schedule))!["reminders"]!.AsArray();
        // Sorted, because the order in the file does not matter; a missing or doubled id among 0
        // to 6 still fails.
        Assert.Equal(Enumerable.Range(0, 7), booked.Select(reminder => (int)reminder!["id"]!).Order());
    }
}
