/*
 * Answers a headless game in place of a real device: locale, network and orientation come from the
 * options and the screen's shape, while requests to quit, open a link or lock the orientation are
 * noted for tests to read. System screens are passed on to the host.
 */
namespace Spider.Harness;

/// <summary>The screen, the locale and the application of a headless game, which note what is asked of them.</summary>
public sealed class FakeDevice(GameHarness game, HarnessOptions options) : IDisplay, IApplication, ILocale, INetwork
{
    public ScreenOrientation Orientation
    {
        get => Screen.IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        // Setting does not turn the screen; it records the lock, with null for free rotation.
        set => LockedTo = value == ScreenOrientation.AutoRotation ? null : value;
    }

    public ScreenOrientation? LockedTo { get; private set; }

    public int TargetFrameRate { get; set; }

    public bool KeepAwake { get; set; }

    public string Language { get; set; } = options.Locale.Split('-')[0];

    /// <summary>
    /// "en-GB" gives "GB", and a bare "en" gives an empty country.
    /// </summary>
    public string Country { get; set; } = options.Locale.Split('-').ElementAtOrDefault(1) ?? "";

    public bool IsWifi => !options.Settings.MeteredNetwork;

    public bool WantsToQuit { get; private set; }

    public bool CanOpenLinks { get; set; } = true;

    public List<string> OpenedLinks { get; } = [];

    public void Quit() => WantsToQuit = true;

    public bool OpenUrl(string url)
    {
        // A refused link is not noted.
        if (CanOpenLinks)
            OpenedLinks.Add(url);
        return CanOpenLinks;
    }

    public bool OpenPrivacyPage() => OpenUrl("privacy page");

    public void ShowSystemScreen(Func<Node> build, Action? closed = null) => game.Host.Cover(build, closed);
}
