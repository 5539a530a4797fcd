namespace Spider.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lays its active children out in a row, left to right, or a column, top to bottom.</summary>
public class Stack(Axis axis, float spacing = 0) : Node
{
    public Axis Axis { get; set => Reshape(ref field, value); } = axis;

    public float Spacing { get; set => Reshape(ref field, value); } = spacing;

    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>Whether the children take the full breadth. Otherwise they keep theirs and are centred.</summary>
    public bool Stretch { get; set => Reshape(ref field, value); } = true;

    /// <summary>Where children that leave room over gather: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>Whether the stack takes the length of its children.</summary>
    public bool FitContent { get; set => Reshape(ref field, value); }

    int Along => (int)Axis;

    int Across => 1 - Along;

    protected internal override void Measure()
    {
        var inner = Size - Padding.Total;
        float free = inner[Along] + Spacing, shares = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, IgnoreLayout: false } child)
                continue;
            shares += child.Flex;
            free -= Spacing + (child.Flex > 0 ? 0 : child.Size[Along]);
        }

        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, IgnoreLayout: false } child)
                continue;
            var size = child.Size;
            if (Stretch)
                size[Across] = inner[Across];
            if (child.Flex > 0 && !FitContent)
                size[Along] = Math.Max(0, free) * child.Flex / shares;
            child.Size = size;
        }
    }

    protected internal override void Arrange()
    {
        float length = 0;
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, IgnoreLayout: false } child)
                length += child.Size[Along] + (count++ > 0 ? Spacing : 0);
        }
        if (FitContent && Axis == Axis.Horizontal)
            Width = length + Padding.Total.X;
        else if (FitContent)
            Height = length + Padding.Total.Y;

        var inner = Size - Padding.Total;
        float along = (inner[Along] - length) * Justify;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, IgnoreLayout: false } child)
                continue;
            var corner = Vector2.Zero;
            corner[Along] = along;
            corner[Across] = (inner[Across] - child.Size[Across]) / 2;
            child.PlaceCorner(corner + new Vector2(Padding.Left, Padding.Top));
            along += child.Size[Along] + Spacing;
        }
    }
}

static class CornerPlacing
{
    /// <summary>Puts a node's top left corner this far right of and below its parent's.</summary>
    public static void PlaceCorner(this Node node, Vector2 offset)
    {
        var parent = node.Parent!.Rect;
        var own = node.Rect;
        node.Position = new Vector3(parent.Min.X + offset.X - own.Min.X, parent.Max.Y - offset.Y - own.Max.Y, node.Z);
    }
}
