namespace Spider;

/// <summary>A help bubble with a tail below it. It shows until the next press, wherever that is.</summary>
public sealed class TipBubble : Stack, IUpdatable
{
    const float TailInset = 60;

    readonly Node tail = new Box(new BoxStyle(Palette.Ivory, 4)) { Angle = 45 }.Sized(30, 30).Floating();
    long shownAt;

    public TipBubble(string key, float width = 520) : base(Axis.Vertical)
    {
        (FitContent, Padding, Width, IgnoreLayout) = (true, new Insets(Kit.Gap), width, true);
        this.Hidden().With(tail, Kit.Paragraph(key, Kit.SmallSize).Tinted(Palette.Ink)).On(new Box(Surfaces.Paper));
        PointDown(side: 0);
    }

    /// <summary>Stands the bubble on its parent, reaching out to the left (−1) or right (1), or centred.</summary>
    public void PointDown(int side)
    {
        float reach = side * (Width / 2 - TailInset);
        (AnchorMin, AnchorMax, Pivot) = (Anchors.Top, Anchors.Top, Anchors.Bottom);
        this.At(reach, Kit.Gap);
        tail.AnchorMin = tail.AnchorMax = Anchors.Bottom;
        tail.At(-reach, 0);
    }

    public void Show() => (Alpha, shownAt) = (1, Scene.FrameCount);

    public void Hide() => Alpha = 0;

    // The press of a quick click may share its frame with the release that showed the bubble.
    public void OnUpdate()
    {
        if (Scene.Input.PointerWentDown && Scene.FrameCount != shownAt)
            Hide();
    }
}
