/*
 * Plays pulses with a chosen strength where the device can vary it, and plain on-off pulses
 * elsewhere. Initizlization finds out which applies and builds the common effects; CanVibrator and
 * HasSpecialControl run it on demand through IsReady, while a pulse sent before it only logs a
 * warning. An exception during set-up is kept in ex, and from then on IsReady answers false and
 * StopVibration does nothing.
 */
namespace Spider;

/// <summary>Drives the device's vibrator. A vibrator that fails is logged, and never disturbs the game.</summary>
public sealed class AndroidVibration : IVibrationService
{
    public const int StandardMilliseconds = 20;

    const int FullAmplitude = 255, FirstLevelWithAmplitudes = 26;

    // A motor that is only switched on and off cannot be felt in less.
    const int ShortestPlainMilliseconds = 30;

    /// <summary>
    /// Keyed by amplitude, each effect lasting StandardMilliseconds; stays empty without amplitude
    /// control.
    /// </summary>
    readonly Dictionary<int, IVibrationEffect> standardEffects = [];
    IVibrator? vibratorService;
    bool isInitialization, isSupportAmplitude;
    Exception? ex;

    public bool IsSupportVibrator => vibratorService is not null;

    public static int GetAndroidAPILevel() => Device.Current.ApiLevel;

    public void Initizlization()
    {
        vibratorService = Device.Current.Vibrator;
        try
        {
            // The level is tested first, so amplitude control is not even queried on older
            // systems. A missing vibrator gives false.
            isSupportAmplitude =
                GetAndroidAPILevel() >= FirstLevelWithAmplitudes && vibratorService is { HasAmplitudeControl: true };
            if (isSupportAmplitude)
                SetVibrationType();
        }
        catch (Exception error)
        {
            ex = error;
        }
        // Set after a failure too, so that IsReady does not repeat the set-up on every call.
        isInitialization = true;
        Log.Info($"Vibrator: {IsSupportVibrator}, amplitude control: {isSupportAmplitude}.");
    }

    public bool CanVibrator() => IsReady() && IsSupportVibrator;

    public bool HasSpecialControl() => IsReady() && isSupportAmplitude;

    public void Vibrate(float intensity, float duration, float sharpness)
    {
        // The fraction is cut off, and a result of 1 or less, negative ones included, becomes the
        // standard 20 ms.
        long milliseconds = (long)(duration * 1000);
        _Vibrate(Amplitude(intensity), milliseconds > 1 ? milliseconds : StandardMilliseconds);
    }

    public void _Vibrate(int amplitude, long milliseconds)
    {
        if (!isInitialization)
            Log.Warning("The vibrator has not been initialised.");
        if (vibratorService is null)
            return;
        try
        {
            // Without amplitude control the strength is dropped, and a 20 ms pulse is lengthened
            // to 30.
            if (!isSupportAmplitude)
                vibratorService.Vibrate(Math.Max(milliseconds, ShortestPlainMilliseconds));
            else if (milliseconds == StandardMilliseconds && standardEffects.TryGetValue(amplitude, out var effect))
                effect.Play();
            else
                vibratorService.CreateOneShot(milliseconds, amplitude).Play();
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    public void StopVibration()
    {
        try
        {
            if (ex is null)
                vibratorService?.Cancel();
        }
        catch (Exception error)
        {
            Log.Error("Failed to cancel vibration: " + error.Message);
        }
    }

    /// <summary>
    /// Firm, 0.425, gives 108.375 and so 108. Zero is raised to 1, because Android rejects a
    /// one-shot amplitude of 0.
    /// </summary>
    static int Amplitude(float intensity) => Math.Max(1, (int)(Math.Clamp(intensity, 0, 1) * FullAmplitude));

    /// <summary>Builds the game's four pulses once, since one comes with every move and every dealt card.</summary>
    void SetVibrationType()
    {
        float[] intensities = [VibrateType.Faint, VibrateType.Light, VibrateType.Medium, VibrateType.Firm];
        // The keys are 43, 65, 86 and 108. Only an exact match is reused, so a multiplier that
        // shifts the amplitude makes _Vibrate build a new effect for each pulse.
        foreach (int amplitude in intensities.Select(Amplitude))
            standardEffects[amplitude] = vibratorService!.CreateOneShot(StandardMilliseconds, amplitude);
    }

    bool IsReady()
    {
        if (!isInitialization)
            Initizlization();
        if (ex is not null)
            Log.Error("The vibrator could not be initialised: " + ex.Message);
        return ex is null;
    }
}
