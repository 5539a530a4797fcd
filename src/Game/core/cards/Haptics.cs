namespace Spider;

/// <summary>The short vibrations of the table, from the lightest to the strongest.</summary>
static class Haptics
{
    const float Frequency = 0.5f, PlainDealSeconds = 0.2f;

    public static void Lift() => Pulse(VibrateType.CardMove);

    public static void Land() => Pulse(VibrateType.CardToGameHeap);

    public static void Deal() => Pulse(VibrateType.CardStandSend);

    public static void Knock() => Pulse(VibrateType.CardMoveForbid);

    /// <summary>A vibrator that cannot vary its strength hums through the opening row instead of ticking.</summary>
    public static void OpeningDeal()
    {
        if (VibrationController.HasAmplitudeControl())
            Pulse(VibrateType.GameSendCard);
        else
            VibrationController.Vibration(VibrateType.GameSendCard, PlainDealSeconds, Frequency);
    }

    static void Pulse(float amplitude) => VibrationController.Vibration(amplitude);
}
