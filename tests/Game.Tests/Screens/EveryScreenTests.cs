namespace Spider.Tests;

public class EveryScreenTests
{
    static readonly (int Width, int Height)[] Windows =
        [(1024, 768), (800, 800), (450, 800), (720, 1180), (3840, 2160), (1280, 720)];

    public static TheoryData<string> Locales =>
        [.. new LanguageInfo().languages.Select(language => Localizer.LanguageCode(language)!)];

    [Theory]
    [MemberData(nameof(Locales))]
    public void FitsEveryWindowInBothHandsWithNothingUntranslated(string locale) =>
        AssertFits(new HarnessOptions { Locale = locale });

    // The developer's tools stand over every screen, in both shapes of window; their texts are never translated.
    [Fact]
    public void FitsEveryWindowInBothHandsWithTheDeveloperToolsOn() =>
        AssertFits(new HarnessOptions { DeveloperTools = true });

    static void AssertFits(HarnessOptions options)
    {
        var faults = new Dictionary<string, string>();
        ScreenTour.Run(options, (screen, game) =>
        {
            // Each screen as the tour drew it, and then in every window: a resize moves a toast, and may move it off
            // what it stood over.
            var drawn = game.Host.Front.Root.Size;
            Audit(screen, game, (int)drawn.X, (int)drawn.Y);
            foreach (bool leftHand in new[] { true, false })
            {
                game.Data.SettingLeftHandMode = leftHand;
                game.UI.uiBottomPanel.ChangeLeftHandMode();
                foreach (var (otherWidth, otherHeight) in Windows)
                {
                    game.Reshape(otherWidth, otherHeight);
                    Audit(screen, game, otherWidth, otherHeight);
                }
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));

        void Audit(string screen, GameHarness game, int width, int height)
        {
            var missing = game.Errors.Where(error => error.StartsWith("Localizer", StringComparison.Ordinal));
            foreach (string fault in game.LayoutFaults().Concat(missing))
                faults.TryAdd(fault, $"{screen} at {width} × {height}: {fault}");
        }
    }
}
