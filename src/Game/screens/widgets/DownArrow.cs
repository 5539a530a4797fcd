namespace Spider;

/// <summary>
/// The arrow that bounces at the bottom of its parent while a scroll view has more below. It shows and hides by
/// itself; its panel answers the button <see cref="downBtn"/> with <see cref="MoveDown"/>.
/// </summary>
public sealed class DownArrow : Node, IUpdatable
{
    public const string downBtn = "downBtn";

    const float Diameter = 72, AtBottom = 0.001f, BounceHeight = 10, BounceTime = 0.4f;
    const float PageShare = 2f / 3, ScrollTime = 0.2f;

    readonly ScrollView view;
    readonly Button button;

    public DownArrow(ScrollView view, string buttonName = downBtn)
    {
        this.view = view;
        button = new Button(buttonName).Sized(Diameter, Diameter).Inactive();
        button.On(new Box(Surfaces.RoundPrimary)).Add(Kit.Icon("down", 42, Palette.Ink));
        this.Sized(Diameter, Diameter).Dock(Anchors.Bottom, 0, -Diameter / 2).Floating().Add(button);
    }

    public void Show(bool show)
    {
        if (button.Active == show)
            return;
        Tween.KillAll(button);
        (button.Active, button.Y) = (show, 0);
        if (show)
            button.TweenY(BounceHeight, BounceTime).Eased(Ease.Linear).Yoyoed().Tagged(button);
    }

    /// <summary>Scrolls on by two thirds of what is visible.</summary>
    public void MoveDown()
    {
        if (view.Overflow <= 0)
            return;
        float target = Math.Max(0, view.VerticalPosition - PageShare * view.Height / view.Overflow);
        Tween.KillAll(this);
        Tween.Value(() => view.VerticalPosition, to => view.VerticalPosition = to, target, ScrollTime).Tagged(this);
    }

    // Asked every frame, since a new window size or language changes the answer without any scrolling.
    public void OnUpdate() => Show(view.Enabled && view.IsVisible && view.VerticalPosition > AtBottom);

    protected override void OnDisable() => Show(false);
}
