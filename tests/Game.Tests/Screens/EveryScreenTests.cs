namespace Spider.Tests;

public class EveryScreenTests
{
    static readonly (int Width, int Height)[] Windows =
        [(1024, 768), (800, 800), (450, 800), (720, 1180), (3840, 2160), (1280, 720)];

    public static TheoryData<string> Locales =>
        [.. new LanguageInfo().languages.Select(language => Localizer.LanguageCode(language)!)];

    [Theory]
    [MemberData(nameof(Locales))]
    public void FitsEveryWindowInBothHandsWithNothingUntranslated(string locale)
    {
        var faults = new Dictionary<string, string>();
        ScreenTour.Run(new HarnessOptions { Locale = locale }, (screen, game) =>
        {
            foreach (bool leftHand in new[] { true, false })
            {
                game.Data.SettingLeftHandMode = leftHand;
                game.UI.uiBottomPanel.ChangeLeftHandMode();
                foreach (var (width, height) in Windows)
                {
                    game.Reshape(width, height);
                    var missing = game.Errors.Where(error => error.StartsWith("Localizer", StringComparison.Ordinal));
                    foreach (string fault in game.LayoutFaults().Concat(missing))
                        faults.TryAdd(fault, $"{screen} at {width} × {height}: {fault}");
                }
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }
}
