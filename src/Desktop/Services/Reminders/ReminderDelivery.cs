namespace Spider.Desktop;

/// <summary>What <c>--deliver-reminders</c> does.</summary>
public static class ReminderDelivery
{
    /// <summary>Shows what is due. If that fails it stays due, for the next try.</summary>
    public static void Run(string dataFolder, INotifier notifier, TimeProvider clock)
    {
        var file = new ReminderFile(dataFolder, Console.Error.WriteLine);
        if (!file.Exists)
            return;
        try
        {
            file.Change(schedule =>
            {
                var now = clock.GetLocalNow().DateTime;
                if (!schedule.ShowDue(now, reminder => notifier.Show(reminder.Title, reminder.Message)))
                    throw new FatalException("A reminder is due, but no notification service answers.");
            });
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new FatalException($"The reminders in {dataFolder} cannot be reached.", error);
        }
    }
}
