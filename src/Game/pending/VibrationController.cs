/*
 * Names fixed vibration values from 0.17 to 0.425, beside a controller that reports no support and
 * answers false to every request.
 */
namespace Spider;

public static class VibrateType
{
    public const float CardMoveForbid = 0.425f, CardMove = 0.17f, CardToGameHeap = 0.255f, CardStandSend = 0.34f, GameSendCard = 0.34f, GameOverAniOut = 0.34f, GameOverAniBig = 0.425f, UseMagic = 0.425f, CoinAdd = 0.425f, ClickButton1 = 0.425f, ClickButton2 = 0.255f;
}

public sealed class VibrationController : Component
{
    public static bool CanSupportVibrat => false;
    public static bool HasAmplitudeControl() => false;
    public static bool Vibration(float amplitude, int duation = -1, float frequency = 0.5f) => false;
    /// <summary>
    /// A float second argument selects this overload, and frequency must then be given too, as it
    /// has no default here.
    /// </summary>
    public static bool Vibration(float amplitude, float seconds, float frequency) => false;
    public static void SetcanVibrate(bool on, Actor host) { }
}
