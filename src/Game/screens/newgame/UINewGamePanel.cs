/*
 * Offers the deals of DealChoices and decides whether a click may start one at once. If
 * MayLeaveDeal is false, the click goes to UINewGameTipPanel, which is given the button's name and
 * starts that deal itself on yes. Open also refreshes the experience shown on the buttons and the
 * pulsing dot on the daily one.
 */
namespace Spider;

/// <summary>The menu of deals: winnable, random, the daily challenge, or this one again.</summary>
public sealed class UINewGamePanel : UIScrollRectPanel
{
    readonly DealChoices choices = new();
    readonly Node redPoint = Kit.RedDot(34).Dock(Anchors.Right, -Kit.Gap * 1.5f);

    public UINewGamePanel()
    {
        // With the pivot in the centre the dot pulses in place instead of shifting sideways.
        redPoint.Pivot = Anchors.Center;
        scrollRect.Content.With(choices.Winnable(), choices.Random(), choices.Daily().With(redPoint), choices.Replay());
        Add(Kit.Window("新游戏", Kit.DialogWidth, 812, Kit.Scrolling(scrollRect)));
    }

    public override UIPanelType Type => UIPanelType.newgame;

    // The question is asked once ever, and only when there is something to lose.
    static bool MayLeaveDeal => Data.OpenedNewGameTip || !Game.Instance.Playing
        || (Game.Instance.Moves == 0 && !Data.IsUndo) || Game.Instance.IsDead;

    public override void Open()
    {
        choices.Refresh();
        ShowRedPoint(!DailyData.IsTodayChange);
        base.Open();
    }

    public override void Close()
    {
        Tween.KillAll(redPoint);
        base.Close();
    }

    public void ShowRedPoint(bool b)
    {
        // The old loop has to stop before the scale is reset, or it would go on changing it beside
        // the new one.
        Tween.KillAll(redPoint);
        (redPoint.Active, redPoint.Scale) = (b, Vector3.One);
        if (!b)
            return;
        // One round takes 1 s of pulsing and 2 s of rest, and repeats until the tag is killed here
        // or in Close.
        new Sequence()
            .Append(redPoint.TweenScale(0.7f, 0.2f))
            .Append(redPoint.TweenScale(1.1f, 0.2f))
            .Append(redPoint.TweenScale(0.9f, 0.3f))
            .Append(redPoint.TweenScale(1, 0.3f))
            .AppendInterval(2)
            .Looped()
            .Tagged(redPoint);
    }

    public override void OnButtonClick(string buttonName)
    {
        // IsDeal leaves out the daily challenge, so that name is tested separately.
        if (!DealChoices.IsDeal(buttonName) && buttonName != DealChoices.DayGame)
        {
            base.OnButtonClick(buttonName);
        }
        else if (MayLeaveDeal)
        {
            DealChoices.Start(buttonName);
        }
        else
        {
            // The name is set each time because the tip panel keeps its last value. Opening that
            // panel sets OpenedNewGameTip, after which MayLeaveDeal is true and this branch is no
            // longer reached.
            UI.GetPanel<UINewGameTipPanel>(UIPanelType.newgametip).from = buttonName;
            UI.Open(UIPanelType.newgametip);
        }
    }
}
