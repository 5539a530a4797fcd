/*
 * A gauge whose clipping node grows in width over a brass bar of fixed length, so the bar is
 * uncovered and its rounded end is not squeezed.
 */
namespace Spider;

/// <summary>The progress towards the next level.</summary>
public sealed class LevelBar : Box
{
    const float Inset = 4;

    readonly Node filled = new Node { ClipChildren = true }.Dock(Anchors.Left, Inset);
    readonly float length;

    public LevelBar(float width, float height)
        : base(Surfaces.Pill(Palette.Shadow) with { Rim = Palette.Brass.WithAlpha(0.4f), RimWidth = 1.5f })
    {
        (Size, length, filled.Height) = (new Vector2(width, height), width - 2 * Inset, height - 2 * Inset);
        var brass = new BoxStyle(Palette.LightBrass, Palette.Brass, BoxStyle.Round);
        Add(filled.With(new Box(brass).Sized(length, filled.Height).Dock(Anchors.Left)));
    }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // The value is not clamped, so callers must keep it in range. A bar 640 wide has a length
        // of 632 after both insets, and 0.5 shows 316 of it.
        set => (field, filled.Width) = (value, value * length);
    }

    public Tween TweenFill(float to, float seconds) =>
        Tween.Value(() => FillAmount, fill => FillAmount = fill, to, seconds);
}
