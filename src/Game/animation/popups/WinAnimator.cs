namespace Spider;

/// <summary>Turns two events of the short win animation into vibrations.</summary>
public sealed class WinAnimator : Component
{
    public void TriggerVibrateCard() => VibrationController.Vibration(VibrateType.GameOverAniOut);

    public void TriggerVibrateBigger() => VibrationController.Vibration(VibrateType.GameOverAniBig);
}
