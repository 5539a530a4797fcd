using Spider.Desktop;

// First of all, so that a SIGTERM that comes while the options are read still lets the game end well.
using var signals = new QuitSignals();
try
{
    var options = Options.Parse(args);
    if (options is { DeliverReminders: true })
    {
        // It has nothing to save, so a signal may end it on the spot.
        signals.Dispose();
        ReminderDelivery.Run(DataFolder.Locate(options), new DesktopNotifier(), TimeProvider.System);
    }
    else if (options is not null)
    {
        DesktopGame.Run(options, signals);
    }

    return 0;
}
catch (FatalException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
