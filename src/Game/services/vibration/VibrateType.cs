/*
 * Maps the game's occasions for a pulse to four shared strengths; a fifth would work, but
 * AndroidVibration would build its effect anew each time unless SetVibrationType lists it too.
 */
namespace Spider;

/// <summary>The amplitudes of the game's pulses, from 0 to 1.</summary>
public static class VibrateType
{
    public const float CardMove = Faint;
    public const float CardToGameHeap = Light, ClickButton2 = Light;
    public const float CardStandSend = Medium, GameSendCard = Medium, GameOverAniOut = Medium;
    public const float CardMoveForbid = Firm, GameOverAniBig = Firm, UseMagic = Firm, CoinAdd = Firm;
    public const float ClickButton1 = Firm;

    internal const float Faint = 0.17f, Light = 0.255f, Medium = 0.34f, Firm = 0.425f;
}
