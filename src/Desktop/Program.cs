using Spider.Desktop;

try
{
    var options = Options.Parse(args);
    if (options is { DeliverReminders: true })
        ReminderDelivery.Run(DataFolder.Locate(options), new DesktopNotifier(), TimeProvider.System);
    else if (options is not null)
        DesktopGame.Run(options);
    return 0;
}
catch (FatalException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
