using System.Collections;

namespace Spider;

// The message that tells why the stock will not deal.
public sealed partial class Game
{
    const string NullStr = "空列提示";
    const float NullHintSeconds = 2;

    float NullHintTimer;
    Routine? NullHintTask;

    /// <summary>Says for two seconds that no row is dealt while a column is empty.</summary>
    public void NullGHHint()
    {
        Message.Show(Localizer.GetString(NullStr));
        NullHintTimer = NullHintSeconds;
        if (NullHintTask is not { IsRunning: true })
            NullHintTask = Run(HideNullHint());
    }

    IEnumerator HideNullHint()
    {
        for (; NullHintTimer > 0; NullHintTimer -= Frame.Delta)
            yield return null;
        if (!hinting)
            Message.Hide();
    }
}
