/*
 * Plain values for layout and hit tests in a space where y points up, so a rectangle's Min is its
 * lower left corner and an anchor of 1 is the top or right edge.
 */
namespace Spider.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Both edges count as inside, so a point on a border shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box round this rectangle after a transform.</summary>
    public Rect Transformed(Matrix4x4 matrix)
    {
        // The matrix's first two rows are where the x and y axes land. Adding the absolute values
        // of the two turned sides gives the box's extent: 4 by 2 turned by 90 degrees becomes 2 by
        // 4.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }
}

/// <summary>Margins on the four sides.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>
    /// Left and Right each get the whole horizontal value, so Total.X is twice that.
    /// </summary>
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>The nine usual anchors and pivots.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

public static class MathExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(float value)
    {
        public float Clamp01() => Math.Clamp(value, 0, 1);
    }
}
