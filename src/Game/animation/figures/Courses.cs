using static Spider.Paths;

namespace Spider;

/// <summary>The tracks and the casts of the kinds in which the picture cards keep moving.</summary>
public static class Courses
{
    const float BallRadius = 175;

    public static Pose CircleTurnCard => Pose.Sized(0.8f);

    public static Vector3[] CircleTurnBigPath => Circle(0, 0, 420);

    public static Vector3[][] CircleTurnSmallPaths =>
        [.. Line((-1, 1), (1, 1), (1, -1), (-1, -1)).Scaled(260).Select(at => Circle(at.X, at.Y, 175))];

    public static Pose WaveCard => Pose.Sized(0.8f);

    /// <summary>The rocket, which stands upright, and its seven sparks.</summary>
    public static Pose[] FireworksPos =>
        [Pose.Sized(0.4f), .. new[] { new Pose(default, new Vector3(0.34f, 0.7f, 1), 0) }.Repeated(7)];

    public static Pose CarCard => Pose.Sized(0.46f) with { Tint = Tints.Gold };

    /// <summary>A car from the side, facing right.</summary>
    public static Vector3[] CarPath =>
    [
        .. Bend((-430, -100), (-490, -100), (-490, 75), (-430, 75)),
        .. Line((-345, 85), (-235, 250), (60, 250), (205, 85)),
        .. Bend((400, 55), (490, 40), (490, -100), (430, -100)),
        .. Arc(270, -125, 110, 10, -190),
        .. Arc(-270, -125, 110, 10, -190),
    ];

    /// <summary>The lower jaw, the upper jaw and a morsel.</summary>
    public static Pose[] PacManPos =>
    [
        Pose.Sized(1, -130) with { Pivot = new(0.1f, 0.1f), Tint = Tints.Red },
        Pose.Sized(1, -50) with { Pivot = new(0.9f, 0.1f), Tint = Tints.Red },
        Pose.Sized(0.62f),
    ];

    /// <summary>Where the teeth sit on the lower jaw, from its middle. The upper jaw mirrors them.</summary>
    public static Vector3[] Teeth => Plot(2, t => Point(-46, float.Lerp(-12, 56, t)));

    /// <summary>A ball in the upper left of the canvas.</summary>
    public static Pose[] BallMovePos(Vector2 canvas)
    {
        var start = BallMovePath(canvas)[0];
        return [.. Poses.Rosette(start.X, start.Y, 108, 12, 0.76f), new Pose(start.X, start.Y, 0.9f)];
    }

    /// <summary>A drop, then ever lower bounces out to the right.</summary>
    public static Vector3[] BallMovePath(Vector2 canvas)
    {
        const float Bounces = 2.9f, Damping = 0.8f;
        var room = canvas / 2 - new Vector2(BallRadius + 10);
        return Plot(116, t => Point(
            float.Lerp(-room.X, canvas.X / 2 + BallRadius, t),
            2 * room.Y * Math.Abs(MathF.Cos(t * Bounces * MathF.PI)) * MathF.Pow(Damping, t * Bounces) - room.Y));
    }

    /// <summary>Four waves along the canvas's longer side. Each comes in from an edge, crosses and returns.</summary>
    public static Vector3[][] WavePaths(Vector2 canvas)
    {
        const float Crests = 3, Height = 85, Apart = 250;
        float end = Math.Max(canvas.X, canvas.Y) / 2 + 70;
        var across = Plot(90, t => Point(float.Lerp(-end, end, t), Height * MathF.Sin(t * Crests * MathF.Tau)));
        Vector3[] wave = [.. across, .. across.Reversed().Scaled(1, -1)];
        return
        [
            .. Enumerable.Range(0, 4).Select(lane =>
                wave.Turned(180 * lane).Moved(0, Apart * (1.5f - lane)).Turned(canvas.X > canvas.Y ? 0 : -90)),
        ];
    }

    /// <summary>The shooter's eight enemy columns, its ship's two wings, joined at the nose, and a bullet.</summary>
    /// <param name="room">How far from the middle the formation may reach.</param>
    public static Pose[] GalaxianPos(float room)
    {
        const int Columns = 8;
        float pitch = Math.Min(2 * room / Columns, 105);
        var wing = new Pose(default, new Vector3(0.62f, 1.05f, 1), 0) { Tint = Tints.Sea };
        return
        [
            .. Enumerable.Range(0, Columns).Select(column => new Pose(pitch * (column - 3.5f), 0, 0.56f)),
            wing with { Angle = -40, Pivot = Anchors.TopLeft },
            wing with { Angle = 40, Pivot = Anchors.TopRight },
            Pose.Sized(0.28f) with { Tint = Tints.Gold },
        ];
    }

    public static Color EnemyTint(int row) => row switch
    {
        0 => Tints.Red,
        1 => Tints.Violet,
        _ => Tints.Leaf,
    };
}
