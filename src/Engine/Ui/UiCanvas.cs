namespace Spider.Engine;

/// <summary>
/// Covers the window in units of its own. It is scaled so that the reference rectangle of the window's shape just
/// fits: the canvas is never smaller than that either way, so what fits the reference fits every window.
/// </summary>
public sealed class UiCanvas(float shortSide, float longSide) : Node("Canvas")
{
    protected override void OnCreate() => Measure();

    protected internal override void Measure()
    {
        var window = Scene.Root.Size;
        var reference = window.X > window.Y ? new Vector2(longSide, shortSide) : new Vector2(shortSide, longSide);
        float scale = Math.Min(window.X / reference.X, window.Y / reference.Y);
        Scale = new Vector3(scale);
        Size = window / scale;
    }
}
