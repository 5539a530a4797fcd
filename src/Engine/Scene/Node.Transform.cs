namespace Spider.Engine;

// Where a node is. Local space has its origin at the parent's pivot; world space at the window's centre. y is up.
public partial class Node
{
    const float Degrees = MathF.PI / 180;

    /// <summary>The lower left of the part of the parent that the node hangs from, from (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>
    /// The upper right of that part. Where the two anchors differ, the node stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>The point of its own rectangle that the node is placed by, turns about and scales from.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>The size beyond what the anchors span.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public float Z { get; set => Change(ref field, value); }

    public Vector3 Scale { get; set => Change(ref field, value); } = Vector3.One;

    public Quaternion Rotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The pivot's place in the parent's space.</summary>
    public Vector3 Position
    {
        get => new(AnchorPoint + AnchoredPosition, Z);
        set => (AnchoredPosition, Z) = (value.XY - AnchorPoint, value.Z);
    }

    public float X
    {
        get => Position.X;
        set => AnchoredPosition = AnchoredPosition with { X = value - AnchorPoint.X };
    }

    public float Y
    {
        get => Position.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value - AnchorPoint.Y };
    }

    /// <summary>The turn in the screen's plane, in degrees, counter-clockwise.</summary>
    public float Angle
    {
        get => MathF.Atan2(-Up.X, Up.Y) / Degrees;
        set => Rotation = Euler(new Vector3(0, 0, value));
    }

    /// <summary>The node's own up direction in the parent's space.</summary>
    /// <remarks>
    /// The second column of the rotation's matrix, written out: the runtime's vector code for turning a point by a
    /// quaternion is left out of the precompiled image, and would be compiled in the frame that first needs it.
    /// </remarks>
    public Vector3 Up
    {
        get
        {
            var (x, y, z, w) = (Rotation.X, Rotation.Y, Rotation.Z, Rotation.W);
            return new Vector3(2 * (x * y - w * z), 1 - 2 * (x * x + z * z), 2 * (y * z + w * x));
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale);
            if (!Rotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The upright box round the node on screen.</summary>
    public Rect WorldBounds => Rect.Transformed(WorldMatrix);

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return default;
            var fromPivot = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return fromPivot == default ? default : fromPivot * Parent.Size;
        }
    }

    /// <summary>The rotation by these angles in degrees: about z first, then x, then y.</summary>
    public static Quaternion Euler(Vector3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * Degrees, angles.X * Degrees, angles.Z * Degrees);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    void PlaceAt(Matrix4x4 world)
    {
        var parent = Parent!.WorldMatrix;
        if (!Matrix4x4.Invert(parent, out var inverse))
            return;
        var local = world * inverse;
        Position = local.Translation;

        // Moving between parents that are scaled and turned alike must not add rounding errors to either.
        if (SameAxes(local, LocalMatrix) || !Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
            return;
        (Scale, Rotation) = (scale, rotation);
    }

    static bool SameAxes(Matrix4x4 a, Matrix4x4 b) =>
        (a.X - b.X).LengthSquared() + (a.Y - b.Y).LengthSquared() + (a.Z - b.Z).LengthSquared() < 1e-9f;
}
