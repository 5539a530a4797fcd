namespace Spider;

/// <summary>
/// Lays the deal out in the promoted face style and asks whether to keep it. The game comes back afterwards.
/// </summary>
public sealed class UIPreviewThemPanel : UIPanelBase
{
    public const string confirm = "confirm", cancel = "cancel";

    const float BlinkTime = 1;

    readonly Box light = new(new BoxStyle(Color.Clear, Surfaces.Radius) { Rim = Palette.LightBrass, RimWidth = 8 });
    Tween? tween;
    bool hasLaidOut;

    // The cards are only there to be looked at, so the panel takes the pointer everywhere.
    public UIPreviewThemPanel() => this.With(
        new Node { TakesPointer = true }.Fill(),
        light.Fill(4),
        Kit.Dialog(
            Kit.Paragraph("使用这套牌面吗？", 44),
            Kit.Row(Kit.Button(cancel, "取消", Tone.Quiet), Kit.Button(confirm, "确定"))).Dock(Anchors.Bottom, 0, 180));

    public override UIPanelType Type => UIPanelType.previewthem;

    static UIPanelBase Mask => UI.GetPanel(UIPanelType.mask);

    public override void Open()
    {
        UI.uiBottomPanel.Show(false);
        Mask.Close();
        light.Color = Color.White;
        tween = light.TweenColorAlpha(0, BlinkTime).Yoyoed();

        // A deal that has been won must not come back into play, so its table stays as it is.
        hasLaidOut = Game.Instance.Playing;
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
            RestoreGame();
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

    static void LayOutDeal()
    {
        // The game comes back from the store, which must hold every move up to now.
        var game = Game.Instance;
        Data.SaveGame();
        game.SetCardInitNotPlay();
        game.PlacePiles();
        game.RefreshColumns(ani: false);
    }

    static void RestoreGame()
    {
        Game.Instance.DataGame();
        Controller.gameStateMachine.ChangeState(GameState.DataSendCardState);
    }
}
