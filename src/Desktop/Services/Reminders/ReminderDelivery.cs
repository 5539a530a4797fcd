namespace Spider.Desktop;

/// <summary>What <c>--deliver-reminders</c> does.</summary>
public static class ReminderDelivery
{
    /// <summary>Shows what is due. What could not be shown stays due, for the next try; what was shown does not.</summary>
    public static void Run(string dataFolder, INotifier notifier, TimeProvider clock)
    {
        if (!notifier.IsSupported)
            throw new FatalException("This system shows no notifications from the game, so it has no reminders to deliver.");
        var file = new ReminderFile(dataFolder, Console.Error.WriteLine);
        if (!file.Exists)
            return;
        int failed = 0;
        try
        {
            file.Change(schedule => (_, failed) = schedule.ShowDue(
                clock.GetLocalNow().DateTime, reminder => notifier.Show(reminder.Title, reminder.Message)));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new FatalException($"The reminders in {dataFolder} cannot be reached.", error);
        }
        if (failed > 0)
            throw new FatalException("A reminder is due, but no notification service answers.");
    }
}
