using static Spider.Paths;

namespace Spider;

/// <summary>The lines that the 104 real cards are laid along. They fit a square of 1080 with their cards.</summary>
public static class Outlines
{
    /// <summary>The size of the cards on these lines. Larger ones would fill in the notches.</summary>
    public const float CardScale = 0.62f;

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
        .. Bend((0, 520), (150, 230), (390, 0)),
        .. Bend((390, 0), (150, -230), (0, -520)),
    ]);

    public static Vector3[] SpadePath => Symmetric(
    [
        .. Bend((0, 500), (120, 310), (380, 190), (437, -10)),
        .. Arc(250, -60, 194, 15, -145),
        .. Stalk,
    ]);

    public static Vector3[] CirclePath => Circle(0, 0, 460);

    /// <summary>From the eye outwards.</summary>
    public static Vector3[] VortexPath => Plot(200, t => Polar(float.Lerp(25, 450, MathF.Pow(t, 1.25f)), -3.25f * 360 * t));

    /// <summary>A star drawn in one stroke, without lifting the pen.</summary>
    public static Vector3[] StarPath2 => [.. Enumerable.Range(0, 6).Select(i => Polar(455, 234 - 144 * i))];

    /// <summary>An S, which the upright stroke of <see cref="SIPath1"/> makes a dollar sign.</summary>
    public static Vector3[] SIPath0 =>
        ((Vector3[])[.. Arc(0, 175, 175, 25, 270), .. Arc(0, -175, 175, 90, -155)]).Scaled(1.45f, 1);

    public static Vector3[] SIPath1 => Line((0, 490), (0, -490));

    /// <summary>The ways that the six arms of <see cref="SnowflakeArm"/> slide out and back.</summary>
    public static Vector3[][] SnowflakePaths =>
        [.. Enumerable.Range(0, 6).Select(arm => Line((0, -95), (0, 0)).Turned(-60 * arm))];

    /// <summary>The upper arm of the breathing snowflake, from the tip inwards.</summary>
    public static Pose[] SnowflakeArm =>
    [
        .. Poses.Stroke(Line((0, 395), (95, 470)), 2, 0.42f).BothSides(),
        .. Poses.Stroke(Line((0, 255), (150, 365)), 3, 0.46f).BothSides(),
        .. Poses.Stroke(Line((0, 520), (0, 60)), 7, 0.52f),
    ];

    /// <summary>The right side of the foot that the club and the spade share.</summary>
    static Vector3[] Stalk => [.. Bend((30, -120), (35, -360), (170, -480)), Point(0, -480)];
}
