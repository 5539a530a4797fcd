/*
 * Searches the tree depth first for the node at a point, multiplying each node's matrix by its
 * parent's on the way down and testing the point in the node's own coordinates.
 */
namespace Spider.Engine;

static class HitTester
{
    public static Node? Find(Node root, Vector2 point) => Find(root, Matrix4x4.Identity, point);

    static Node? Find(Node node, in Matrix4x4 parent, Vector2 point)
    {
        if (!node.Active || !node.BlocksPointer || node.Alpha <= 0)
            return null;
        var world = node.LocalMatrix * parent;
        bool inside = (node.TakesPointer || node.ClipChildren) && Covers(node, world, point);
        if (node.ClipChildren && !inside)
            return null;
        // Where siblings overlap the last one wins, and a hit below wins over the node itself.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Find(node.Children[i], world, point) is { } hit)
                return hit;
        }
        return inside && node.TakesPointer ? node : null;
    }

    static bool Covers(Node node, in Matrix4x4 world, Vector2 point)
    {
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        // A node scaled to zero has no inverse, so it covers nothing.
        return Matrix3x2.Invert(flat, out var inverse) && node.Rect.Contains(Vector2.Transform(point, inverse));
    }
}
