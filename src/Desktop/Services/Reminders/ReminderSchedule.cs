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
}

sealed class ReminderSchedule : IServiceState
{
    static readonly TimeSpan LongestRepeat = TimeSpan.FromDays(366);

    public List<Reminder> Reminders { get; set; } = [];

    /// <summary>
    /// Moves all that is due on to its next time, and answers what to show for it: the latest of each group, so that a
    /// week away does not end in a week of notifications.
    /// </summary>
    public Reminder[] TakeDue(DateTime now)
    {
        var due = Reminders.FindAll(reminder => reminder.Due <= now)
            .ConvertAll(reminder => reminder with { Due = reminder.LastDue(now) });
        Reminders.RemoveAll(reminder => reminder.Due <= now);
        foreach (var reminder in due)
        {
            if (reminder.Every is { } every)
                Reminders.Add(reminder with { Due = reminder.Due + every });
        }
        return [.. due.OrderByDescending(reminder => reminder.Due).DistinctBy(reminder => reminder.Group).Reverse()];
    }

    /// <summary>
    /// Shows what <see cref="TakeDue"/> gives. If any of it cannot be shown, the schedule is left as it was, so that all
    /// of it stays due for the next try. Answers whether it was all shown.
    /// </summary>
    public bool ShowDue(DateTime now, Func<Reminder, bool> show)
    {
        List<Reminder> before = [.. Reminders];
        if (TakeDue(now).All(show))
            return true;
        Reminders = before;
        return false;
    }

    public bool IsSound() => Reminders.TrueForAll(reminder =>
        reminder is not null && (reminder.Every is not { } every || (every > TimeSpan.Zero && every <= LongestRepeat)));
}
