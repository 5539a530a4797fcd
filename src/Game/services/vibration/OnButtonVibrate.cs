namespace Spider;

/// <summary>Makes the button it is on vibrate when clicked: firmly, or lightly with <c>isButton1</c> off.</summary>
public sealed class OnButtonVibrate(bool isButton1 = true) : Component
{
    protected override void OnCreate() => ((Button)Node).Clicked +=
        () => VibrationController.Vibration(isButton1 ? VibrateType.ClickButton1 : VibrateType.ClickButton2);
}
