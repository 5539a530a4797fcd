using System.Diagnostics;
using SkiaSharp;

namespace Spider.Desktop;

/// <summary>Puts the desktop's parts together, boots the game on them and runs it to its end.</summary>
static class DesktopGame
{
    const string Title = "Spider Solitaire";
    const int IconSize = 128;

    /// <param name="signals">Taken before anything else, and until the program ends.</param>
    /// <exception cref="FatalException">The game could not start, or ended with state that it could not write.</exception>
    public static void Run(Options options, QuitSignals signals, IFrameObserver? observer = null)
    {
        var (dataFolder, unsaved) = (DataFolder.Locate(options), new UnsavedFiles());
        Play(options, signals, observer, dataFolder, unsaved);

        // Every writer has had its last try by now.
        if (unsaved.Names is { Length: > 0 } names)
            throw new FatalException(NotSaved(names, dataFolder));
    }

    static void Play(
        Options options, QuitSignals signals, IFrameObserver? observer, string dataFolder, UnsavedFiles unsaved)
    {
        var sinceLaunch = Stopwatch.StartNew();
        NativeHeap.Tune();

        // What can refuse the start is asked before anything else runs, so that a refusal ends a program that is idle.
        var assets = AssetFolder.Locate();
        using var folder = new DataFolder(dataFolder);
        var settings = SettingsFile.Load(options, folder.Root);
        ShaderCache.Redirect(folder.PathOf("Shaders"));
        _ = Task.Run(SystemFonts.Preload);
        var icon = Task.Run(() => LoadIcon(assets));

        using var log = new LogFile(folder.PathOf("game.log"));
        if (folder.Warning is { } warning)
            log.Write(new LogEntry(LogLevel.Warning, warning));
        var size = options.Size ?? folder.LoadWindowSize() ?? WindowSize.Default;
        XErrors.Warn = text => log.Write(new LogEntry(LogLevel.Warning, text));

        // The X library ends the process as soon as its handler returns, so the game quits in it, unless its quit has
        // begun: the quit needs no display, and once it has saved there is nothing left to keep.
        XErrors.ConnectionLost = () =>
        {
            signals.Quit();
            log.Dispose();
            EndWithoutDisplay(folder.Root, unsaved);
        };
        using var window = new SdlWindow(Title, size);

        using var preferences = OpenPreferences(folder, log, unsaved);
        using var web = new Web();
        var edges = new SceneEdges { Prefs = preferences, Unsaved = unsaved, Web = web, Log = log.Write };
        using var audio = new AudioOutput(edges.Audio, log.Info);
        var display = new DesktopDisplay(window);
        var app = new DesktopApplication(assets);
        using var analytics = new LocalAnalytics(folder.Root, settings, edges.Clock, new WorkerThread("Analytics"));
        using var ads = new LocalAdSdk(settings, app, AdSdkWorkers.Threads());
        using var services = new LocalServices(
            folder.Root, edges, app, new DesktopNotifier(), name => new WorkerThread(name));
        var device = new Device
        {
            AssetFolder = assets,
            DataFolder = folder.Root,
            Settings = settings,
            DeveloperTools = options.Dev,
            Display = display,
            App = app,
            Locale = DesktopLocale.Detect(),
            Network = new DesktopNetwork(settings),
            PicturePicker = new DesktopPicturePicker(new FileDialog(window).Open),
            Ads = ads,
            Analytics = analytics,
            Attribution = analytics,
            Games = services.Games,
            Notifications = services.Notifications,
            Updates = services.Updates,
        };

        var game = HeadStart.Boot(
            () => GameScene.Boot(edges, device, size.Width, size.Height),
            () =>
            {
                window.Open(options.Software);
                new ShaderWarmUp(window, edges, Swatches.Table()).Finish();
            });
        ShaderCache.Release();
        log.Info(window.UsesOpenGl ? "Drawing with OpenGL." : "Drawing in software.");
        using var scenes = app.Scenes = new SceneHost(game);
        using (var image = icon.GetAwaiter().GetResult())
            window.SetIcon(image);
        var loop = new FrameLoop(window, display, app, audio, signals) { Observer = observer };

        // The game's quit, at the frame loop's end and at a lost display's alike. It takes down the writers only, so that
        // what is left, the window and the rest, which keep nothing, may wait on a display that no longer answers.
        void Save()
        {
            // A game that failed is not asked to save again: what it saved last stands.
            if (loop.Failure == null)
            {
                game.Quit();
                folder.SaveWindowSize(display.OwnSize, log.Error, unsaved);
            }

            services.Dispose();
            analytics.Dispose();
            preferences.Dispose();
        }

        void EndSaved(TimeSpan waited)
        {
            if (unsaved.Names is { Length: > 0 } names)
            {
                Console.Error.WriteLine(NotSaved(names, folder.Root));
                ProcessEnd.Now(1);
            }

            log.Write(new LogEntry(LogLevel.Warning,
                $"All was saved, but the window was still closing {waited.TotalSeconds:0} s after the game was asked to"
                + " end, as when the display no longer answers, so the game ended without waiting for it."));
            log.Dispose();
            ProcessEnd.Now(0);
        }

        signals.Playing(new GameQuit(folder.Root, Save, EndSaved));
        loop.Show();
        if (loop.Hurry(() => HeadStart.ShowsSplash(game)))
            log.Info($"Loaded in {sinceLaunch.ElapsedMilliseconds} ms.");
        loop.Run();
        var failure = loop.Failure;
        if (failure != null)
            log.Error(failure.ToString());
        signals.Quit();
        if (failure != null)
            throw failure;
    }

    /// <summary>
    /// Status 1: the game did not end because the player or the system asked it to, and whoever started it should know,
    /// even though it saved all that it could.
    /// </summary>
    static void EndWithoutDisplay(string folder, UnsavedFiles unsaved)
    {
        Console.Error.WriteLine(unsaved.Names is { Length: > 0 } names
            ? $"The game lost its display and ended without saving {Names(names)} in {folder}."
            : "The game lost its display, and ended once it had saved.");
        ProcessEnd.Now(1);
    }

    static string NotSaved(string[] names, string folder) =>
        $"The game ended without saving {Names(names)} in {folder}.";

    static string Names(string[] names) => names is [.. var others, var last] && others.Length > 0
        ? $"{string.Join(", ", others)} and {last}"
        : names[0];

    static Preferences OpenPreferences(DataFolder folder, LogFile log, UnsavedFiles unsaved)
    {
        try
        {
            return new Preferences(folder.PathOf("preferences.json"), log.Error, unsaved);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new FatalException($"The preferences in {folder.Root} can neither be read nor set aside.");
        }
    }

    static SKImage LoadIcon(string assets)
    {
        using var bundle = new Bundle(Path.Combine(assets, "Bundle", "splash"));
        return bundle.Load("icon").Decode(new SKSizeI(IconSize, IconSize));
    }
}
