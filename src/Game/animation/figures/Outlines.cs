using static Spider.Paths;

namespace Spider;

/// <summary>The lines that the 104 real cards are laid along. They fit a square of 1080 with their cards.</summary>
public static class Outlines
{
    /// <summary>The size of the cards on these lines. Larger ones would fill in the notches.</summary>
    public const float CardScale = 0.62f;

    // The radius of each of the two bowls of the S.
    const float SIBowl = 200;

    /// <summary>The shapes that the cards run round, in the order of their kinds.</summary>
    public static Vector3[][] loopPaths =>
        [StarPath, SquarePath, HeartPath, ClubPath, DiamondPath, SpadePath, CirclePath];

    public static Vector3[] StarPath => Star(5, 510, 215).Moved(0, -45);

    public static Vector3[] SquarePath => Line((-1, 1), (1, 1), (1, -1), (-1, -1)).Scaled(430);

    public static Vector3[] HeartPath => Symmetric(
    [
        .. Arc(235, 205, 235, 180, -20),
        .. Bend((456, 125), (390, -80), (130, -250), (0, -460)),
    ]);

    public static Vector3[] ClubPath => Symmetric(
    [
        .. Arc(0, 280, 200, 90, -58),
        .. Arc(275, -50, 200, 135, -150),
        .. Stalk,
    ]);

    public static Vector3[] DiamondPath => Symmetric(
    [
        .. Bend((0, 485), (150, 215), (390, 0)),
        .. Bend((390, 0), (150, -215), (0, -485)),
    ]);

    public static Vector3[] SpadePath => Symmetric(
    [
        .. Bend((0, 485), (120, 310), (380, 190), (437, -10)),
        .. Arc(250, -60, 194, 15, -145),
        .. Stalk,
    ]);

    public static Vector3[] CirclePath => Circle(0, 0, 460);

    /// <summary>From the eye outwards.</summary>
    public static Vector3[] VortexPath =>
        Plot(200, t => Polar(float.Lerp(25, 435, MathF.Pow(t, 1.25f)), -3.25f * 360 * t));

    /// <summary>A star drawn in one stroke, without lifting the pen.</summary>
    public static Vector3[] StarPath2 => [.. Enumerable.Range(0, 6).Select(i => Polar(445, 234 - 144 * i))];

    /// <summary>The S of the letters SI, which stand side by side, as tall as each other.</summary>
    public static Vector3[] SIPath0 =>
        ((Vector3[])[.. Arc(0, SIBowl, SIBowl, 25, 270), .. Arc(0, -SIBowl, SIBowl, 90, -155)])
        .Scaled(1.1f, 1).Moved(-90, 0);

    /// <summary>The I, right of the S, with room between them for the cards that lie across both.</summary>
    public static Vector3[] SIPath1 => Line((310, 2 * SIBowl), (310, -2 * SIBowl));

    /// <summary>The ways that the six arms of <see cref="SnowflakeArm"/> slide out and back.</summary>
    public static Vector3[][] SnowflakePaths =>
        [.. Enumerable.Range(0, 6).Select(arm => Line((0, -60), (0, 0)).Turned(-60 * arm))];

    /// <summary>The upper arm of the breathing snowflake, from the tip inwards.</summary>
    public static Pose[] SnowflakeArm =>
    [
        .. SnowflakeStem[..2],
        .. Poses.Stroke(Line((95, 470), (0, 395)), 2, 0.42f).BothSides(),
        .. SnowflakeStem[2..4],
        .. Poses.Stroke(Line((135, 355), (0, 255)), 3, 0.46f).BothSides(),
        .. SnowflakeStem[4..],
    ];

    static Pose[] SnowflakeStem => Poses.Stroke(Line((0, 520), (0, 25)), 7, 0.52f);

    /// <summary>The right side of the foot that the club and the spade share.</summary>
    static Vector3[] Stalk => [.. Bend((30, -120), (35, -360), (170, -480)), Point(0, -480)];
}
