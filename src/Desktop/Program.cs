using Spider.Desktop;

// First of all, so that a SIGTERM that comes at any moment of the start ends the program with status 0.
var signals = new QuitSignals();
var status = 0;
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
}
catch (FatalException error)
{
    Console.Error.WriteLine(error.Message);
    status = 1;
}

// All that the game keeps is written by now, but threads that loaded fonts, pictures or shaders may still be inside
// native libraries, which an ordinary exit would tear down under them.
ProcessEnd.Now(status);
