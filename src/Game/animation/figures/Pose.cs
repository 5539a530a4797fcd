namespace Spider;

/// <summary>How one card of a figure lies. Figures are drawn about the origin, y up, in canvas units.</summary>
/// <param name="Angle">In degrees, counter-clockwise.</param>
public readonly record struct Pose(Vector3 Position, Vector3 Scale, float Angle)
{
    /// <summary>A card at scale 1.</summary>
    public static readonly Vector2 CardSize = new(100, 152);

    public Pose(float x, float y, float scale, float angle = 0)
        : this(new Vector3(x, y, 0), new Vector3(scale), angle) { }

    public Vector2 Pivot { get; init; } = Anchors.Center;

    public Color Tint { get; init; } = Color.White;

    /// <summary>How far the card reaches from the figure's origin, sideways and up or down.</summary>
    public Vector2 Reach => Vector2.Abs(Position.XY) + new Rect(default, CardSize * Scale.XY)
        .Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(Angle))).Size / 2;

    public Pose Mirrored => this with { Position = Position with { X = -Position.X }, Angle = -Angle };

    /// <summary>A pose that says only how large a card is and how it is turned.</summary>
    public static Pose Sized(float scale, float angle = 0) => new(0, 0, scale, angle);

    /// <summary>A card whose top points in a direction.</summary>
    public static Pose Facing(Vector3 place, Vector3 direction, float scale) =>
        new(place, new Vector3(scale), Paths.Heading(direction));

    /// <summary>Turned about the figure's origin.</summary>
    public Pose Turned(float degrees) => this with { Position = Position.Turned(degrees), Angle = Angle + degrees };
}

/// <summary>Washes of colour, pale enough for the faces to show through.</summary>
public static class Tints
{
    public static readonly Color Gold = Color.Hex(0xFFDD66), Amber = Color.Hex(0xFFB454), Wood = Color.Hex(0xC98F58);
    public static readonly Color Red = Color.Hex(0xFF6B6B), Rose = Color.Hex(0xFFB0B8), Violet = Color.Hex(0xD5B0FF);
    public static readonly Color Sea = Color.Hex(0x7CC4FF), Ice = Color.Hex(0xCDEBFF), Leaf = Color.Hex(0xB4EE8C);

    /// <summary>Colours that tell neighbouring groups apart, over and over.</summary>
    public static Color Festive(int index) => (index % 6) switch
    {
        0 => Gold,
        1 => Red,
        2 => Sea,
        3 => Leaf,
        4 => Violet,
        _ => Amber,
    };
}
