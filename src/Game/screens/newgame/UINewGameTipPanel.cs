namespace Spider;

/// <summary>Asks, the first time only, before a deal in progress is given up.</summary>
public sealed class UINewGameTipPanel : UIPanel
{
    public const string yes = "yes", cancel = "cancel";

    public UINewGameTipPanel() => Add(Kit.Dialog(
        Kit.Title("新游戏"),
        Kit.Paragraph("放弃当前牌局？"),
        Kit.Row(Kit.Button(cancel, "取消", Tone.Quiet), Kit.Button(yes, "确定", Tone.Primary))));

    public override UIPanelType Type => UIPanelType.newgametip;

    /// <summary>The name of the menu's button that led here.</summary>
    public string from { get; set; } = DealChoices.WinGame;

    public override void Open()
    {
        Data.OpenedNewGameTip = true;
        base.Open();
    }

    public void NewGame() => DealChoices.Start(from);

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == yes)
            NewGame();
        else
            base.OnButtonClick(buttonName == cancel ? CloseButton : buttonName);
    }
}
