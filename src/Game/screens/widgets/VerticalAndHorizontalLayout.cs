namespace Spider;

/// <summary>Shares its rectangle equally among its children: rows in portrait, columns in landscape.</summary>
public sealed class VerticalAndHorizontalLayout : Stack
{
    public VerticalAndHorizontalLayout(params Node[] rects) : base(Axis.Vertical) =>
        this.With(rects.Select(rect => rect.Flexible()));

    public void OnLayoutChange(int i, float scale) =>
        Axis = i < AdaptiveController.Landscape ? Axis.Vertical : Axis.Horizontal;

    protected override void OnStart() => AdaptiveController.Instance.Follow(OnLayoutChange);
}
