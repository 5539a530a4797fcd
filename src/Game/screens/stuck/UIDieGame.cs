/*
 * Lists the deal choices and the wand in a scrolling window whose size follows the orientation.
 * Open refreshes the choices before the dialog shows. Clicks go to WaysOut.Take, which also clears
 * the dead-end countdown.
 */
namespace Spider;

/// <summary>The dead-end dialog: a new deal, the same one again, or the wand after all.</summary>
public sealed class UIDieGame : UIScrollRectPanel
{
    static readonly Vector2 winSize1_P = new(980, 920), winSize1_L = new(980, 800);

    readonly DealChoices choices = new();
    readonly Label question = Kit.Text("接下来怎么办？").Sized(0, 96);
    readonly Node windowRT;

    public UIDieGame()
    {
        scrollRect.Content.With(
            question, choices.Winnable(), choices.Random(), choices.Replay(), WaysOut.WandChoice(Kit.Text("使用魔棒")));
        windowRT = Add(Kit.Window("无路可走了", winSize1_P.X, winSize1_P.Y, Kit.Scrolling(scrollRect)));
    }

    public override UIPanelType Type => UIPanelType.diegame;

    public override void Init() => AdaptiveController.Instance.Follow(OnLayoutChange);

    /// <summary>
    /// Ignores both arguments and asks the controller instead. Landscape drops the question, as the
    /// window is 120 lower there.
    /// </summary>
    public void OnLayoutChange(int layout, float scale) =>
        (windowRT.Size, question.Active) =
            AdaptiveController.Instance.IsLandscape ? (winSize1_L, false) : (winSize1_P, true);

    public override void Open()
    {
        choices.Refresh();
        UI.uiBottomPanel.Show(true);
        base.Open();
    }

    public override void OnButtonClick(string buttonName)
    {
        // A deal whose start returns false also ends up in the base, not just unknown names.
        if (!WaysOut.Take(buttonName))
            base.OnButtonClick(buttonName);
    }
}
