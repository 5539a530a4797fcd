namespace Spider;

/// <summary>Keeps its node on the part of the screen that nothing hides.</summary>
public sealed class AdaotiveSafeArea : Component
{
    public void OnLayoutChange(int layout, float scale)
    {
        var edges = Device.Current.Display.UnsafeEdges;
        Node.AnchorMin = new Vector2(edges.Left, edges.Bottom) / Screen.Size;
        Node.AnchorMax = Vector2.One - new Vector2(edges.Right, edges.Top) / Screen.Size;
        Node.AnchoredPosition = Node.SizeDelta = Vector2.Zero;
    }

    protected override void OnStart() =>
        AdaptiveController.Instance.Follow(OnLayoutChange, AdaptiveController.SafeAreaPriority);
}
