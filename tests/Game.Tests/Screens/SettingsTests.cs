/*
 * Checks the settings panel: what its options store and change at once, what a restart keeps, and
 * how the panel behaves when it closes or is too small for its content. The tests tap the real
 * toggles and compare the saved preferences with the toggles, the table and the device.
 * EveryOptionTakesEffectAndSurvivesARestart runs the same local check before and after the
 * restart.
 */
namespace Spider.Tests;

public class SettingsTests
{
    /// <summary>
    /// A row holds the button, the key it is saved under and the value expected after one tap. A
    /// value other than 0 also means that the toggle is on.
    /// </summary>
    static readonly (string Toggle, string Key, int Changed)[] Options =
    [
        ("right", "SETTING_DIFFICULTY", 2), ("rightColumnLayout", "SETTING_COLUMNLAYOUT", 1),
        ("sound", "SETTING_SOUND_CONTROL", 0), ("time&move", "SETTING_TIMES_MOVES", 0),
        ("lockOrientation", "SETTING_LOCK_ORIENTATION", 1), ("autoComplete", "SETTING_AUTO_COMPLETE", 1),
        ("autoShrink", "SETTING_AUTO_SHRINK", 1), ("tapMove", "SETTING_TAP_MOVE", 0),
        ("winAni", "SETTING_WINANIMATION", 0), ("autoHint", "SETTING_AUTOHINTS", 0),
        ("leftHand", "SETTING_LEFTHANDMODE", 1), ("unrestrictedDeal", "SETTING_UNRESTRICTEDDEAL", 0),
    ];

    [Fact]
    public void EveryOptionTakesEffectAndSurvivesARestart()
    {
        using var game = GameHarness.Restore(Deals.MidGame, new() { Width = 450, Height = 800 });
        string piles = game.Piles;
        game.Tap("setting");
        Assert.Null(game.FindButton("vibration"));
        Assert.Null(game.FindButton("level"));
        // Choosing another difficulty brings the message. The loop below then moves on to "right",
        // which stores 2.
        game.Tap("middle");
        Assert.Contains("The new difficulty starts with your next game.", game.Texts);
        game.Wait(2);
        foreach (var option in Options)
            game.Tap(option.Toggle);
        AssertInEffect();

        game.Restart();
        game.Tap("setting");
        AssertInEffect();
        Assert.DoesNotContain("The new difficulty starts with your next game.", game.Texts);
        game.Tap("lockOrientation");
        Assert.Null(game.Device.LockedTo);
        Assert.Empty(game.Errors);

        void AssertInEffect()
        {
            // The default of -1 tells a key that was never saved from one saved as 0.
            Assert.All(Options, option => Assert.Equal(
                (option.Changed, option.Changed != 0),
                (game.Prefs.GetInt(option.Key, -1), ((Toggle)game.FindButton(option.Toggle)!).IsOn)));
            // From here on the effects are checked, not the stored values: no sound, a locked
            // portrait screen, the left-hand layout, no counter of moves and an untouched deal.
            Assert.Equal(0, game.Scene.Edges.Audio.MasterVolume);
            Assert.Equal(ScreenOrientation.Portrait, game.Device.LockedTo);
            Assert.Equal(AdaptiveController.PortraitLeftHand, AdaptiveController.Instance.layoutID);
            Assert.DoesNotContain(game.Texts, text => text.StartsWith("Moves", StringComparison.Ordinal));
            Assert.Equal(piles, game.Piles);
        }
    }

    [Fact]
    public void CompactColumnsApplyWhenThePanelClosesEvenAfterADetour()
    {
        using var game = GameHarness.Restore(
            Deals.Winnable(difficulty: 2, moves: 60), new() { Width = 450, Height = 800 });
        var before = Places();
        game.Tap("setting");
        game.Tap("autoShrink");
        game.Tap("statistics");
        game.Back();
        // The first Back returns from the statistics to the settings, which must not move the
        // cards yet. The second closes the settings and applies the change.
        Assert.Equal(before, Places());
        game.Back();
        Assert.NotEqual(before, Places());

        Vector3[] Places() => [.. game.Table.AllCards.Select(card => card.WorldPosition)];
    }

    [Fact]
    public void AutoCompleteTakesThePlaceOfItsButton()
    {
        using var game = GameHarness.Restore(Deals.ReadyToFinish);
        game.Tap("setting");
        game.Tap("autoComplete");
        // While auto-complete is on, the game finishes without the button, so the button must go;
        // switching it off brings the button back.
        Assert.False(IsOffered());
        game.Tap("autoComplete");
        Assert.True(IsOffered());

        bool IsOffered() =>
            game.UI.uiAutonButton.All<Button>().Any(button => button.IsVisible && button.IsInteractable);
    }

    [Theory]
    [InlineData("", "privacy page")]
    [InlineData("https://help.example", "https://help.example/support/mirrowind/solitaire/policy.html")]
    public void PrivacyOpensAPageOrSaysThatItCannot(string server, string page)
    {
        using var game = GameHarness.Start(new() { Settings = new() { SupportServer = server } });
        game.Tap("setting");
        game.Tap("privacyPolicy");
        Assert.Equal([page], game.Device.OpenedLinks);
        // From here the device refuses links, so the same tap must lead to the message.
        game.Device.CanOpenLinks = false;
        game.Tap("privacyPolicy");
        Assert.Contains("This link cannot be opened.", game.Texts);
    }

    [Fact]
    public void TheArrowShowsWhileThereIsMoreBelowAndRestsWithThePanel()
    {
        using var game = GameHarness.Start();
        game.Tap("setting");
        Assert.Null(game.FindButton("downBtn"));
        // At 880 × 800 the list no longer fits, so the arrow appears. One tap reaches the end and
        // hides it again.
        game.Resize(880, 800);
        game.Tap("downBtn");
        Assert.Null(game.FindButton("downBtn"));

        game.Back();
        game.Tap("setting");
        // The arrow is kept in a variable because it is asked about after the panel has closed,
        // when its animation must have stopped.
        var arrow = game.FindButton("downBtn")!;
        game.Back();
        Assert.False(Tween.AnyPlaying(arrow));
    }
}
