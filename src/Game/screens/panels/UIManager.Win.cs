using System.Collections;

namespace Spider;

// From the end of the celebration to the win panel: a short animation, perhaps an ad, perhaps the rating prompt.
public sealed partial class UIManager
{
    Node? go_winAni;

    public bool IsWinAni => go_winAni is { Active: true };

    public Node Go_winAni => go_winAni ??= LayerWinAni.Add(WinBanner.Build(WinUI));

    public void WinAni()
    {
        CloseAll();
        AndroidAutio.Play(AndroidAutio.WinID);
        Go_winAni.Active = true;
    }

    public void WinUI()
    {
        Go_winAni.Active = false;
        Ad.ShowItWin();
        Run(WaitItADOver());
    }

    IEnumerator WaitItADOver()
    {
        while (Ad.IsShowItAD)
            yield return null;

        // Whatever the player opened meanwhile would otherwise come back from under the win panel.
        CloseAll();
        if (GetPanel<UIFeedbackPanel>(UIPanelType.feedback).CanShowFB())
        {
            Open(UIPanelType.feedback);
        }
        else
        {
            Open(UIPanelType.win);
            Ad.ShowItWinDelay();
        }
        uiBottomPanel.Show(true);
    }
}
