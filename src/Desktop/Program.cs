using Spider.Desktop;

try
{
    if (Options.Parse(args) is { } options)
        DesktopGame.Run(options);
    return 0;
}
catch (FatalException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
