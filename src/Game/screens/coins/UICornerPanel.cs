namespace Spider;

/// <summary>
/// A plate that slides into a top corner for as long as any panel holds it. It is never on the stack: its holders
/// call <see cref="Open"/> and <see cref="Close"/> in pairs.
/// </summary>
public abstract class UICornerPanel : UIPanelBase
{
    protected const float Reach = 320, PlateHeight = 76;

    const float CornerHeight = 112;

    /// <summary>The width of a counter's plate in its corner, which a box of the top bar there fits within.</summary>
    public const float PlateWidth = Reach - 2 * Kit.Gap;

    /// <summary>How far in from its corner a counter's plate reaches in landscape.</summary>
    public const float CounterPlateReach = Reach - Kit.Gap;

    // The plate covers this many units in the time that a panel takes to open.
    const float Pace = 330;

    static readonly BoxStyle PlateStyle =
        Surfaces.Window with { Top = Palette.DeepFelt, Bottom = Palette.Night, ShadowBlur = 14, ShadowDrop = 4 };

    readonly Vector2 ownCorner;
    readonly float reach;
    readonly Slide slide;
    int references;

    /// <param name="corner">
    /// <see cref="Anchors.TopLeft"/> or <see cref="Anchors.TopRight"/> for the right hand; the left hand mirrors it, so
    /// that each counter keeps the same side of the menu.
    /// </param>
    /// <param name="reach">How far the corner reaches into the screen.</param>
    protected UICornerPanel(Vector2 corner, float reach = Reach)
    {
        (ownCorner, this.reach) = (corner, reach);
        slide = new Slide(() => new Vector2(IsLeft ? -Breadth() : Breadth(), 0), () => new(BesideTheMenu(), 0), false)
        {
            Seconds = () => UIPanel.aniTime * (Reach + MathF.Abs(BesideTheMenu())) / Pace,
            Ease = Ease.Linear,
        };
        slide.Arrived += isShown =>
        {
            if (!isShown)
                OnSlidOut();
        };
        Corner = Add(new Node().Sized(reach, CornerHeight).With(slide));
    }

    /// <summary>The part that slides: all that a player sees of the counter.</summary>
    public Node Corner { get; }

    protected bool IsHeld => references > 0;

    public override void Open()
    {
        if (references++ == 0)
        {
            base.Open();
            slide.Show(true);
            OnSlidingIn();
        }
        BringToFront();
    }

    public override void Close()
    {
        if (references == 0 || --references > 0)
            return;
        SetInput(false);
        slide.Show(false);
    }

    bool IsLeft => (ownCorner == Anchors.TopLeft) != DataManager.Instance.SettingLeftHandMode;

    // In portrait a counter hides the whole of the top bar's plate in its corner rather than leave an end of it showing.
    float Breadth() => AdaptiveController.Instance.IsLandscape
        ? reach
        : Math.Max(reach, UIManager.Instance.uiTopPanel.SidePlateReach(reach - Kit.Gap) + Kit.Gap);

    // In the landscape layouts the menu stands along one side from the top, and the counter in that corner keeps
    // beside it rather than over its Settings button.
    float BesideTheMenu() => AdaptiveController.Instance.CurrentLayout switch
    {
        AdaptiveController.Landscape when !IsLeft => -UILanMenu.Breadth,
        AdaptiveController.LandscapeLeftHand when IsLeft => UILanMenu.Breadth,
        _ => 0,
    };

    // The plate keeps to the middle of the corner, whatever its width there.
    void Place()
    {
        Corner.Width = Breadth();
        Corner.Dock(IsLeft ? Anchors.TopLeft : Anchors.TopRight);
        slide.Place();
    }

    /// <summary>The dark plate of a corner, with what is on it. It stands level with the top bar, over which it slides.</summary>
    protected Box Plate(params Node[] content) => new Box(PlateStyle)
        .Strip(0.5f, PlateHeight, (CornerHeight - UITopPanel.BarHeight) / 2, Kit.Gap)
        .With(content);

    protected virtual void OnSlidingIn() { }

    protected override void OnStart() => AdaptiveController.Instance.Follow((_, _) => Place());

    protected virtual void OnSlidOut() => Alpha = 0;
}
