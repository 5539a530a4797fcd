namespace Spider;

public interface IVibrationService
{
    void Initizlization();

    /// <summary>Whether the device can vibrate.</summary>
    bool CanVibrator();

    /// <summary>Whether the device can vary a pulse's strength.</summary>
    bool HasSpecialControl();

    /// <summary>One pulse. The intensity is from 0 to 1, the duration in seconds.</summary>
    void Vibrate(float intensity, float duration, float sharpness);

    void StopVibration();

    void ClearVibration() => StopVibration();
}

/// <summary>The service that does nothing.</summary>
public sealed class DummyVibration : IVibrationService
{
    public void Initizlization() { }

    public bool CanVibrator() => false;

    public bool HasSpecialControl() => false;

    public void Vibrate(float intensity, float duration, float sharpness) { }

    public void StopVibration() { }
}

/// <summary>A service that only logs its pulses.</summary>
public sealed class iOSVibration : IVibrationService
{
    public void Initizlization() { }

    public bool CanVibrator() => Device.Current.Vibrator is not null;

    public bool HasSpecialControl() => false;

    public void Vibrate(float intensity, float duration, float sharpness) => Log.Info(FormattableString.Invariant(
        $"Vibrate: intensity={Math.Clamp(intensity, 0, 1)}, duration={Math.Clamp(duration, 0.01f, 5)}"));

    public void StopVibration() { }
}
