using static Spider.Paths;

namespace Spider;

/// <summary>A card spider, seen from above with its head down.</summary>
/// <param name="Body">Fourteen cards. The first is a fang, which the legs take their size from.</param>
/// <param name="RightLegs">From the hip to the foot, the front leg first. They only ever run outwards.</param>
public sealed record SpiderFigure(Pose[] Body, Vector3[][] RightLegs)
{
    /// <summary>Long-legged, with its feet spread all round.</summary>
    public static SpiderFigure Stalker => new(Trunk(Tints.Gold, Tints.Red),
    [
        Leg(hip: (45, -130), knee: (190, -270), foot: (215, -600)),
        Leg(hip: (55, -90), knee: (330, -130), foot: (470, -440)),
        Leg(hip: (55, -55), knee: (350, 95), foot: (545, -170)),
        Leg(hip: (45, -25), knee: (300, 170), foot: (420, 470)),
    ]);

    /// <summary>Crouched, with its knees drawn up.</summary>
    public static SpiderFigure Creeper => new(Trunk(Tints.Violet, Tints.Gold),
    [
        Leg(hip: (45, -130), knee: (170, -190), foot: (190, -490)),
        Leg(hip: (55, -95), knee: (275, -45), foot: (335, -400)),
        Leg(hip: (55, -60), knee: (310, 125), foot: (435, -240)),
        Leg(hip: (45, -30), knee: (275, 330), foot: (440, 50)),
    ]);

    static Pose[] Trunk(Color coat, Color marking) =>
    [
        .. new[] { new Pose(30, -215, 0.48f, 192) { Tint = marking } }.BothSides(),
        .. Poses.Rosette(0, -105, 22, 3, 0.9f).Tinted(coat),
        .. Poses.Fan(Point(0, 135), Arc(0, 0, 1, 90, -225).Scaled(62, 100).Moved(0, 135), 8, 1.05f).Tinted(coat),
        new Pose(0, 135, 0.95f) { Tint = marking },
    ];

    /// <summary>Two straight limbs with a rounded knee, so that cards turn smoothly as they slide over it.</summary>
    static Vector3[] Leg((float X, float Y) hip, (float X, float Y) knee, (float X, float Y) foot) =>
        Bend(hip, knee, knee, knee, knee, foot);
}
