namespace Spider;

/// <summary>Lays the deal out in the promoted face style and asks whether to keep it. The game comes back afterwards.</summary>
public sealed class UIPreviewThemPanel : UIPanelBase
{
    public const string confirm = "confirm", cancel = "cancel";

    const float BlinkTime = 1;

    readonly Box light = new(new BoxStyle(Color.Clear, Surfaces.Radius) { Rim = Palette.LightBrass, RimWidth = 8 });
    Tween? tween;
    bool hasLaidOut, wasPlaying;

    // The cards are only there to be looked at, so the panel takes the pointer everywhere.
    public UIPreviewThemPanel() => this.With(
        new Node { TakesPointer = true }.Fill(),
        light.Fill(4),
        Kit.Dialog(
            Kit.Paragraph("使用这套牌面吗？", 44),
            Kit.Row(Kit.Button(cancel, "取消", Tone.Quiet), Kit.Button(confirm, "确定"))).Dock(Anchors.Bottom, 0, 180));

    public override UIPanelType Type => UIPanelType.previewthem;

    static UIPanelBase Mask => UI.GetPanel(UIPanelType.mask);

    // Before the first deal there is nothing to lay out, and a celebration needs the cards itself.
    static bool IsTableFree =>
        Game.Instance.HasDeal && !Controller.gameStateMachine.IsState(GameState.Init) && !WinAnimtionManage.Instance.IsPlaying;

    public override void Open()
    {
        UI.uiBottomPanel.Show(false);
        Mask.Close();
        light.Color = Color.White;
        tween = light.TweenColorAlpha(0, BlinkTime).Yoyoed();
        hasLaidOut = IsTableFree;
        if (hasLaidOut)
            LayOutDeal();
        AdaptiveController.Instance.Follow(UpdateThem);
        base.Open();
    }

    public override void Close()
    {
        UI.uiBottomPanel.Show(true);

        // The stack takes the mask away again, unless another panel needs it.
        Mask.Open();
        Theme.ShowCardFront(Data.SettingCardFront);
        AdaptiveController.Instance.RemoveLinser(UpdateThem);
        if (hasLaidOut)
            RestoreTable();
        tween?.Kill();
        tween = null;
        base.Close();
    }

    public void UpdateThem(int layout, float scale) => Theme.ShowCardFront(Theme.PromotedCardFront);

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName is not (confirm or cancel))
        {
            base.OnButtonClick(buttonName);
            return;
        }
        if (buttonName == confirm)
            Data.SettingCardFront = Theme.PromotedCardFront;
        UI.CloseAll();
        UI.OfferThemeTip();
    }

    void LayOutDeal()
    {
        // The game comes back from the store, which must hold every move up to now.
        var game = Game.Instance;
        wasPlaying = game.Playing;
        Data.SaveGame();
        game.SetCardInitNotPlay();
        game.PlacePiles();
        game.RefreshColumns(ani: false);
    }

    void RestoreTable()
    {
        // A deal that has been won must not come back into play.
        if (!wasPlaying)
        {
            Game.Instance.ResetGame();
            return;
        }
        Game.Instance.DataGame();
        Controller.gameStateMachine.ChangeState(GameState.DataSendCardState);
    }
}
