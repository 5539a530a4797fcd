using SkiaSharp;

namespace Spider.Engine;

// Where a node lands on screen, for drawing it and for knowing what a change to it alone touches.
public sealed partial class Painter
{
    /// <summary>The pixels that drawing these nodes again touches: where each was drawn, and where it is now.</summary>
    internal SKRectI AreaOf(List<Node> nodes)
    {
        var area = SKRect.Empty;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            area = Union(area, node.DrawnArea);
            if (node.Home == scene && node.IsVisible && node.RedrawMargin is { } margin)
                area = Union(area, Area(OnScreen(World(node)), OwnBounds(node), margin));
        }
        return SKRectI.Intersect(SKRectI.Ceiling(area), SKRectI.Create(scene.Width, scene.Height));
    }

    static Matrix4x4 Placed(Node node, in Look look, in Matrix4x4 parent)
    {
        var world = node.LocalMatrix * parent;
        return look.Scale == 1 ? world : Matrix4x4.CreateScale(look.Scale, new Vector3(node.Rect.Center, 0)) * world;
    }

    static Matrix4x4 World(Node node) =>
        Placed(node, node.Look, node.Parent is { } parent ? World(parent) : Matrix4x4.Identity);

    // A node draws with y down, about its pivot.
    static SKRect OwnBounds(Node node) =>
        new(node.Rect.Min.X, -node.Rect.Max.Y, node.Rect.Max.X, -node.Rect.Min.Y);

    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    SKMatrix OnScreen(in Matrix4x4 world) => new(
        world.M11, -world.M21, scene.Width / 2f + world.M41,
        -world.M12, world.M22, scene.Height / 2f - world.M42,
        0, 0, 1);

    /// <summary>A node's rectangle on screen, with a margin round it.</summary>
    static SKRect Area(in SKMatrix onScreen, SKRect bounds, float margin) =>
        onScreen.MapRect(SKRect.Inflate(bounds, margin, margin));
}
