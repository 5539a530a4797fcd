namespace Spider;

/// <summary>
/// A plate that slides into a top corner for as long as any panel holds it. It is never on the stack: its holders
/// call <see cref="Open"/> and <see cref="Close"/> in pairs.
/// </summary>
public abstract class UICornerPanel : UIPanelBase
{
    protected const float Reach = 320, PlateHeight = 76;

    // The plate covers this many units in the time that a panel takes to open.
    const float Pace = 330;

    static readonly BoxStyle PlateStyle =
        Surfaces.Window with { Top = Palette.DeepFelt, Bottom = Palette.Night, ShadowBlur = 14, ShadowDrop = 4 };

    readonly Slide slide;
    int references;

    /// <param name="corner"><see cref="Anchors.TopLeft"/> or <see cref="Anchors.TopRight"/>.</param>
    /// <param name="reach">How far the corner reaches into the screen.</param>
    protected UICornerPanel(Vector2 corner, float reach = Reach)
    {
        var away = new Vector2(corner == Anchors.TopLeft ? -reach : reach, 0);
        Vector2 home() => new(BesideTheMenu(corner), 0);
        slide = new Slide(() => away, home, startsShown: false)
        {
            Seconds = () => UIPanel.aniTime * (Reach + MathF.Abs(home().X)) / Pace,
            Ease = Ease.Linear,
        };
        slide.Arrived += isShown =>
        {
            if (!isShown)
                OnSlidOut();
        };
        Corner = Add(new Node().Sized(reach, 112).Dock(corner, away.X).With(slide));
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

    // In the landscape layouts the menu stands along one side from the top, and the counter in that corner keeps
    // beside it rather than over its Settings button.
    static float BesideTheMenu(Vector2 corner) => AdaptiveController.Instance.CurrentLayout switch
    {
        AdaptiveController.Landscape when corner == Anchors.TopRight => -UILanMenu.Breadth,
        AdaptiveController.LandscapeLeftHand when corner == Anchors.TopLeft => UILanMenu.Breadth,
        _ => 0,
    };

    /// <summary>The dark plate of a corner, with what is on it.</summary>
    protected Box Plate(params Node[] content) =>
        new Box(PlateStyle).Sized(Corner.Width - 2 * Kit.Gap, PlateHeight).With(content);

    protected virtual void OnSlidingIn() { }

    protected override void OnStart() => AdaptiveController.Instance.Follow((_, _) => slide.Place());

    protected virtual void OnSlidOut() => Alpha = 0;
}
