namespace Spider.Desktop;

/// <summary>The stored schedule, which a running game and <c>--deliver-reminders</c> may both be working on.</summary>
sealed class ReminderFile(string dataFolder, Action<string> warn, UnsavedFiles? unsaved = null)
{
    const string Name = "reminders.json";
    const int MostTries = 200, MillisecondsBetweenTries = 50;

    readonly StateFile<ReminderSchedule> file =
        new(Path.Combine(dataFolder, Name), ServiceJson.Default.ReminderSchedule, warn, unsaved);

    public bool Exists => File.Exists(Path.Combine(dataFolder, Name));

    /// <summary>
    /// What the game asked of the schedule while it could not have the lock, kept until the lock can be had, also from
    /// one run to the next. It needs no lock of its own: only the game writes it.
    /// </summary>
    public StateFile<PendingChanges> Pending { get; } =
        new(Path.Combine(dataFolder, "reminders.pending.json"), ServiceJson.Default.PendingChanges, warn, unsaved);

    /// <summary>
    /// Reads, changes and writes the schedule under a lock, and says whether a change reached the disk. A change that
    /// throws is not stored.
    /// </summary>
    /// <exception cref="IOException">The lock could not be had.</exception>
    public bool Change(Action<ReminderSchedule> change)
    {
        using var held = Lock();
        var schedule = file.Load();
        Reminder[] before = [.. schedule.Reminders];
        change(schedule);
        return before.SequenceEqual(schedule.Reminders) || file.Save(schedule);
    }

    FileStream Lock()
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                return OwnFile.OpenInPlace(Path.Combine(dataFolder, "reminders.lock"), locked: true, warn);
            }
            catch (IOException error) when (DataFolder.IsHeldByAnother(error) && tries < MostTries)
            {
                Thread.Sleep(MillisecondsBetweenTries);
            }
        }
    }
}
