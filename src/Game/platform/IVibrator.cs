namespace Spider;

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    bool HasAmplitudeControl { get; }

    /// <summary>Prepares a pulse with an amplitude from 1 to 255, which can be played any number of times.</summary>
    IVibrationEffect CreateOneShot(long milliseconds, int amplitude);

    /// <summary>Runs the motor at its own strength.</summary>
    void Vibrate(long milliseconds);

    void Cancel();
}

public interface IVibrationEffect
{
    void Play();
}
