namespace Spider;

/// <summary>The front door for haptic feedback: the player's switch, the developer's tuning and the service.</summary>
public sealed class VibrationController : Component
{
    const string OpenVibrate = "打开震动提醒";

    readonly IVibrationService vibrationService = new AndroidVibration();
    bool canVibrate, tempCanVibrate = true;
    float tunedFrequency = -1, tunedMultiplier = 1;
    int shortestPulse = AndroidVibration.StandardMilliseconds;

    /// <summary>When 0 or more, it replaces the frequency that callers pass.</summary>
    public static float _frequency { get => Instance.tunedFrequency; set => Instance.tunedFrequency = value; }

    /// <summary>Scales every amplitude.</summary>
    public static float multiplier { get => Instance.tunedMultiplier; set => Instance.tunedMultiplier = value; }

    /// <summary>The shortest pulse, in milliseconds.</summary>
    public static int durtime { get => Instance.shortestPulse; set => Instance.shortestPulse = value; }

    public static bool CanVibrate => Instance is { canVibrate: true, tempCanVibrate: true } && CanSupportVibrat;

    /// <summary>Whether the device has a vibrator that works.</summary>
    public static bool CanSupportVibrat => Instance.vibrationService.CanVibrator();

    static VibrationController Instance => Scene.Current.Get<VibrationController>();

    public static bool HasAmplitudeControl() => Instance.vibrationService.HasSpecialControl();

    /// <summary>A pulse of so many milliseconds, at least <see cref="durtime"/>. Answers whether it was sent.</summary>
    public static bool Vibration(float amplitude, int duation = -1, float frequency = 0.5f) =>
        Vibration(amplitude, Seconds(duation), frequency);

    public static bool Vibration(float amplitude, float seconds, float frequency) =>
        PulseIf(CanVibrate, amplitude, seconds, frequency);

    /// <summary>A pulse that ignores the temporary mute.</summary>
    public static bool ForceVibration(float amplitude, int duation = -1, float frequency = 0.5f) =>
        PulseIf(Instance.canVibrate && CanSupportVibrat, amplitude, Seconds(duation), frequency);

    /// <summary>Applies and stores the player's switch. Only the settings panel is listened to.</summary>
    public static void SetcanVibrate(bool can, Actor? caller)
    {
        if (caller is not UISettingsPanel)
            return;
        if (can)
            UIManager.Instance.ShowMessage(Localizer.GetString(OpenVibrate));
        DataManager.Instance.SettingVibation = Instance.canVibrate = can;
    }

    public static void StopAllVibration() => Instance.vibrationService.StopVibration();

    /// <summary>Mutes until <see cref="OpenVibration"/>, leaving the player's switch alone.</summary>
    public static void CloseVibration() => Instance.tempCanVibrate = false;

    public static void OpenVibration() => Instance.tempCanVibrate = true;

    protected override void OnCreate()
    {
        if (Scene.Find<VibrationController>() is null)
            Scene.Register(this);
        else
            Enabled = false;
    }

    protected override void OnStart()
    {
        vibrationService.Initizlization();
        if (!CanSupportVibrat)
            DataManager.Instance.SettingVibation = false;
        canVibrate = DataManager.Instance.SettingVibation;
    }

    static float Seconds(int milliseconds) => Math.Max(durtime, milliseconds) / 1000f;

    static bool PulseIf(bool allowed, float amplitude, float seconds, float frequency)
    {
        float tuned = _frequency >= 0 ? _frequency : frequency;
        if (allowed)
            Instance.vibrationService.Vibrate(multiplier * amplitude, seconds, tuned);
        return allowed;
    }
}
