using System.Collections;

namespace Spider;

// The message that tells why the stock will not deal.
public sealed partial class Game
{
    const string NullStr = "空列提示";
    const float NullHintSeconds = 2;

    float nullHintTimer;
    Routine? nullHintTask;

    /// <summary>Says for two seconds that no row is dealt while a column is empty.</summary>
    public void NullGHHint()
    {
        Message.Show(Localizer.GetString(NullStr));
        nullHintTimer = NullHintSeconds;
        if (nullHintTask is not { IsRunning: true })
            nullHintTask = Run(HideNullHint());
    }

    IEnumerator HideNullHint()
    {
        for (; nullHintTimer > 0; nullHintTimer -= Frame.Delta)
            yield return null;
        if (!hinting)
            Message.Hide();
    }
}
