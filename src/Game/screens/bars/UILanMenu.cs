namespace Spider;

/// <summary>The landscape menu: a bar stood on its end at the player's side, with the wand button by it.</summary>
public sealed class UILanMenu : Node
{
    /// <summary>How far the menu reaches in from its side.</summary>
    public const float Breadth = 200;

    const float EndMargin = 45, WandInset = 210;

    readonly Stack menuRt = new(Axis.Horizontal);
    readonly Node magicBtnRt;

    public UILanMenu(Node[] buttons, Node wand) => this.Fill().With(menuRt.With(buttons).With(new EvenText()), magicBtnRt = wand);

    protected override void OnStart() => AdaptiveController.Instance.Follow(OnLayoutChange);

    void OnLayoutChange(int layout, float scale)
    {
        SetShown(layout >= AdaptiveController.Landscape);
        bool right = layout != AdaptiveController.LandscapeLeftHand;
        float banner = UIManager.Instance.BannerHeight;
        menuRt.Dock(right ? Anchors.TopRight : Anchors.TopLeft, 0, -EndMargin);
        (menuRt.Pivot, menuRt.Angle) = right ? (Anchors.BottomRight, 90) : (Anchors.BottomLeft, -90);
        menuRt.Sized(UIManager.Instance.height - 2 * EndMargin - banner, Breadth);
        magicBtnRt.Dock(menuRt.Pivot, right ? -WandInset : WandInset, banner + EndMargin);
    }
}
