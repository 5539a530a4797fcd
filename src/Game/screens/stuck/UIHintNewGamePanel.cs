namespace Spider;

/// <summary>The wand offer and the dead-end dialog in one window. A daily challenge gets no new deal from it.</summary>
public sealed class UIHintNewGamePanel : UIScrollRectPanel
{
    const float ListHeight = 820, DailyListHeight = 550;

    static readonly Vector2 winSize1_P = new(860, 1000), winSize1_L = new(860, 800), winSize2 = new(860, 750);

    readonly DealChoices choices = new();
    readonly Label MagicBtnText = Kit.Value();
    readonly Node windowRT, rectRT, winGameButton, randomGameButton;

    public UIHintNewGamePanel()
    {
        // The buttons come first, so that only the picture is left to scroll to in the low landscape window.
        (winGameButton, randomGameButton) = (choices.Winnable(), choices.Random());
        rectRT = new Stack(Axis.Vertical, Kit.Gap).With(
            WaysOut.WandChoice(MagicBtnText), winGameButton, randomGameButton, choices.Replay(),
            Kit.Picture("stuck").Flexible());
        scrollRect.Content.Add(rectRT);
        windowRT = Add(Kit.Window("无路可走了", winSize1_P.X, winSize1_P.Y, Kit.Scrolling(scrollRect)));
    }

    public override UIPanelType Type => UIPanelType.hintnewgame;

    /// <summary>The dialog was opened by a check, not by the player.</summary>
    public bool formAuto { get; set; }

    public override void Init()
    {
        AdaptiveController.Instance.Follow(OnLayoutChange);
        Localizer.AddOnLanguageChange(UpdateStyle);
    }

    public void OnLayoutChange(int layout, float scale) => UpdateStyle();

    public void UpdateStyle()
    {
        bool isDaily = Data.Mode == DataManager.GameMode.Daily;
        windowRT.Size = isDaily ? winSize2 : AdaptiveController.Instance.IsLandscape ? winSize1_L : winSize1_P;
        winGameButton.Active = randomGameButton.Active = !isDaily;
        rectRT.Height = isDaily ? DailyListHeight : ListHeight;
        MagicBtnText.Text = UIUseMagicPanel.Caption();
    }

    public override void Open()
    {
        choices.Refresh();
        UpdateStyle();
        AndroidAutio.Play(AndroidAutio.DeadID);
        UI.uiBottomPanel.Show(true);
        UI.GetPanel(UIPanelType.magiccount).Open();
        base.Open();
    }

    public override void Close()
    {
        formAuto = false;
        UI.GetPanel(UIPanelType.magiccount).Close();
        base.Close();
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == CloseButton)
            WaysOut.Decline(formAuto);
        else if (!WaysOut.Take(buttonName))
            base.OnButtonClick(buttonName);
    }
}
