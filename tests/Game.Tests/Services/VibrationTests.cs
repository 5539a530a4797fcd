/*
 * Checks which pulses VibrationController sends for an amplitude, a multiplier and a duration, and
 * when it sends none. Each test starts a game with the setting stored as on, usually with a Motor
 * that notes pulses as text. Effects share the motor's list, so playing one that was made earlier
 * is noted too.
 */
namespace Spider.Tests;

public class VibrationTests
{
    /// <summary>
    /// CardMove at multiplier 3 gives 130, not 3 times 43 = 129, so rounding follows the
    /// multiplication. Amplitude 0 comes out as 1, a large product stops at 255, and level 25 gets
    /// a plain pulse without amplitude.
    /// </summary>
    [Theory]
    [InlineData(33, VibrateType.CardMove, 1, -1, "43 for 20, ready-made")]
    [InlineData(33, VibrateType.CardMove, 2, 5, "86 for 20, ready-made")]
    [InlineData(33, VibrateType.CardMove, 3, -1, "130 for 20")]
    [InlineData(33, VibrateType.CardMove, 1, 50, "43 for 50")]
    [InlineData(33, 0, 1, -1, "1 for 20")]
    [InlineData(33, VibrateType.CoinAdd, 9, -1, "255 for 20")]
    [InlineData(25, VibrateType.CoinAdd, 1, -1, "plain for 30")]
    public void APulseReachesTheMotor(int level, float amplitude, float multiplier, int milliseconds, string expected)
    {
        var motor = new Motor();
        using var game = Start(motor, level);
        // Called after the start, so effects built by then keep the mark "ready-made" and pulses
        // of the start are dropped.
        motor.Begin();
        VibrationController.multiplier = multiplier;

        Assert.True(VibrationController.Vibration(amplitude, milliseconds));
        Assert.Equal([expected], motor.Pulses);
    }

    [Fact]
    public void OnlyTheSettingsPanelSwitchesIt()
    {
        using var game = Start(new Motor());
        // The second argument is the caller: the UI is ignored, its settings panel is obeyed.
        VibrationController.SetcanVibrate(false, game.UI);
        Assert.True(VibrationController.CanVibrate);

        VibrationController.SetcanVibrate(false, game.UI.GetPanel(UIPanelType.settings));
        Assert.Equal((false, false), (VibrationController.Vibration(VibrateType.CoinAdd), game.Data.SettingVibation));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrBrokenMotorTurnsTheSettingOff(bool isThere)
    {
        using var game = Start(isThere ? new Motor { IsBroken = true } : null);

        // The setting was stored as on, so false here comes from the start itself.
        Assert.False(VibrationController.CanSupportVibrat || game.Data.SettingVibation);
        Assert.False(VibrationController.Vibration(VibrateType.CoinAdd));
    }

    static GameHarness Start(Motor? motor, int level = 33) => GameHarness.Start(new()
    {
        Store = prefs => prefs.SetInt(MyString.SETTING_VIBATION, 1),
        Device = device => device with { Vibrator = motor, ApiLevel = level },
    });

    sealed class Motor : IVibrator
    {
        bool hasBegun;

        public List<string> Pulses { get; } = [];

        public bool IsBroken { get; init; }

        public bool HasAmplitudeControl => IsBroken ? throw new IOException("No motor answers.") : true;

        public void Begin()
        {
            // Cleared rather than replaced, since earlier effects hold this same list.
            Pulses.Clear();
            hasBegun = true;
        }

        public IVibrationEffect CreateOneShot(long milliseconds, int amplitude) =>
            new Effect(Pulses, $"{amplitude} for {milliseconds}{(hasBegun ? "" : ", ready-made")}");

        public void Vibrate(long milliseconds) => Pulses.Add($"plain for {milliseconds}");

        public void Cancel() { }
    }

    sealed record Effect(List<string> Pulses, string Name) : IVibrationEffect
    {
        public void Play() => Pulses.Add(Name);
    }
}
