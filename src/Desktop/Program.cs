using Spider.Desktop;

try
{
    if (Options.Parse(args) is not { } options)
        return 0;
    using var folder = new DataFolder(DataFolder.Locate(options));
    using var window = new SdlWindow("Spider Solitaire", options.Size ?? WindowSize.Default, options.Software);
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
