namespace Spider.Desktop;

/// <summary>One thing that the game asked of the schedule: to book a reminder, to cancel one, or all.</summary>
sealed record ReminderChange(Reminder? Book = null, int? Cancel = null, bool CancelAll = false)
{
    /// <summary>
    /// Makes the change. Booking what is already there adds nothing, so that a change stored once and then again, by a
    /// run that ended before it could strike it off, leaves one reminder.
    /// </summary>
    public void Apply(ReminderSchedule schedule)
    {
        var reminders = schedule.Reminders;
        if (CancelAll)
            reminders.Clear();
        else if (Cancel is { } id)
            reminders.RemoveAll(reminder => reminder.Id == id);
        else if (Book is { } booked && !reminders.Contains(booked))
        {
            if (booked.Id is { } ownId)
                reminders.RemoveAll(reminder => reminder.Id == ownId);
            reminders.Add(booked);
        }
    }

    public bool IsSound() => (Book, Cancel, CancelAll) switch
    {
        ({ } booked, null, false) => ReminderSchedule.IsSound(booked),
        (null, not null, false) or (null, null, true) => true,
        _ => false,
    };
}

/// <summary>
/// The game's changes to the schedule that could not be stored while another run held its lock, in the order made.
/// Only the game, of which one runs on a folder, keeps them.
/// </summary>
sealed class PendingChanges : IServiceState
{
    public List<ReminderChange> Changes { get; set; } = [];

    public bool IsSound() => Changes.TrueForAll(change => change?.IsSound() == true);
}
