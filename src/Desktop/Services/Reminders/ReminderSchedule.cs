namespace Spider.Desktop;

/// <summary>
/// A booked notification. It is due at a local wall-clock time, so it follows the player's time zone.
/// </summary>
sealed record Reminder(
    string Title, string Message, DateTime Due, string Group = "", int? Id = null, TimeSpan? Every = null)
{
    /// <summary>The last time that it fell due, given that it has.</summary>
    public DateTime LastDue(DateTime now) =>
        Every is { Ticks: var every } ? Due.AddTicks((now - Due).Ticks / every * every) : Due;

    /// <summary>The first time after now that it falls due again, given that it has: never, unless it repeats.</summary>
    public DateTime NextDue(DateTime now) => Every is { } every ? LastDue(now) + every : DateTime.MaxValue;
}

sealed class ReminderSchedule : IServiceState
{
    static readonly TimeSpan LongestRepeat = TimeSpan.FromDays(366);

    public List<Reminder> Reminders { get; set; } = [];

    /// <summary>Moves all that is due on to its next time, without showing any of it.</summary>
    public void PassOverDue(DateTime now) => ShowDue(now, _ => true);

    /// <summary>
    /// Shows what is due: the latest of each group, so that a week away does not end in a week of notifications. A
    /// group whose notification was shown moves on to its next time; one whose notification could not be shown is left
    /// as it was, all of it due for the next try. Answers how many were shown and how many were not.
    /// </summary>
    public (int Shown, int Failed) ShowDue(DateTime now, Func<Reminder, bool> show)
    {
        var due = Reminders.FindAll(reminder => reminder.Due <= now);
        Reminder[] latest = [.. due.ConvertAll(reminder => reminder with { Due = reminder.LastDue(now) })
            .OrderByDescending(reminder => reminder.Due).DistinctBy(reminder => reminder.Group).Reverse()];

        // Each is tried, so that one that fails keeps none of the others from being shown.
        var failed = latest.Where(reminder => !show(reminder)).Select(reminder => reminder.Group).ToHashSet();
        var taken = due.FindAll(reminder => !failed.Contains(reminder.Group));
        Reminders.RemoveAll(reminder => reminder.Due <= now && !failed.Contains(reminder.Group));
        foreach (var reminder in taken)
        {
            if (reminder.Every is not null)
                Reminders.Add(reminder with { Due = reminder.NextDue(now) });
        }
        return (latest.Length - failed.Count, failed.Count);
    }

    public bool IsSound() => Reminders.TrueForAll(IsSound);

    public static bool IsSound(Reminder? reminder) =>
        reminder is not null && (reminder.Every is not { } every || (every > TimeSpan.Zero && every <= LongestRepeat));
}
