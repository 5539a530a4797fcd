/*
 * Computes the poses of the card figures from a few lines, curves and fans. Paths supplies the
 * points, Poses sets cards along them, and each property joins the pieces into one array, often
 * drawing one half and mirroring it. The card counts of the pieces must add up to 52, so a card
 * added to one piece has to be taken from another, and a mirrored or repeated piece counts several
 * times. Array order matters as well, since pose i belongs to card i. The arrays are computed anew
 * at each read.
 */
using static Spider.Paths;
using static Spider.Poses;

namespace Spider;

/// <summary>The figures that the 52 picture cards gather into.</summary>
public static class Figures
{
    /// <summary>
    /// One side has 5 + 3 + 1 cards in the hind wing, 6 + 4 + 2 in the fore wing and 3 in the
    /// feeler. Mirrored, these 24 make 48, and the body adds 4. The smaller shares set the inner
    /// rows of a wing closer to the root.
    /// </summary>
    public static Pose[] ButterflyPos
    {
        get
        {
            var root = Point(10, 0);
            var fore = Bend((215, 290), (440, 400), (410, 190), (320, 55));
            var hind = Bend((275, -120), (350, -280), (210, -370), (135, -265));
            Pose[] side =
            [
                .. Fan(root, hind, 5, 0.86f).Tinted(Tints.Violet),
                .. Fan(root, hind, 3, 0.8f, share: 0.66f).Tinted(Tints.Sea),
                .. Fan(root, hind, 1, 0.85f, share: 0.32f).Tinted(Tints.Ice),
                .. Fan(root, fore, 6, 0.9f).Tinted(Tints.Amber),
                .. Fan(root, fore, 4, 1, share: 0.68f).Tinted(Tints.Gold),
                .. Fan(root, fore[4..^2], 2, 1.05f, share: 0.33f),
                .. Stroke(Bend((8, 170), (25, 320), (105, 370)), 3, 0.28f).Select(Slim),
            ];
            return [.. side.BothSides(), .. Stroke(Line((0, -220), (0, 180)), 4, 0.68f).Tinted(Tints.Wood)];

            // Multiplies the scale that Stroke gave, so the feeler cards become narrow and long in
            // proportion.
            static Pose Slim(Pose feeler) => feeler with { Scale = feeler.Scale * new Vector3(0.8f, 1.8f, 1) };
        }
    }

    /// <summary>
    /// The tower spans 990 from foot to tip, and 1485 when enlarged. That exceeds the 1080 of the
    /// reference side, so this one suits only a tall window.
    /// </summary>
    public static Pose[] EiffelTowerPos => Tower(stance: 1).Scaled(1.5f);

    public static Pose[] EiffelTowerPos_L => Tower(stance: 1.12f);

    /// <summary>
    /// The mast has 7 cards, the flag 1, the sails 15 and 10, and the hull 8 and 11. A sail's row
    /// holds one card more than the row above it, and only the outermost card of each row is
    /// tilted.
    /// </summary>
    public static Pose[] BoatPos =>
    [
        .. Stroke(Line((0, -190), (0, 420)), 7, 0.4f).Select(mast => mast with { Scale = new(0.3f, 0.6f, 1) })
            .ToArray().Tinted(Tints.Wood),
        new Pose(58, 395, 0.5f, -90) { Tint = Tints.Red },
        .. Sail(rows: 5, side: 1),
        .. Sail(rows: 4, side: -1).Tinted(Tints.Gold),
        .. Row(Bend((-225, -290), (0, -360), (225, -290)), 8, 0.74f).Tinted(Tints.Wood),
        .. Row(Bend((-350, -160), (-260, -270), (260, -270), (350, -160)), 11, 0.74f).Tinted(Tints.Red),
    ];

    /// <summary>Two beamed semiquavers.</summary>
    public static Pose[] MusicNotePos =>
    [
        .. Stroke(Line((-150, 330), (350, 420)), 7, 0.62f),
        .. Stroke(Line((-150, 205), (350, 295)), 7, 0.62f),
        .. Quaver.Moved(-250, -320),
        .. Quaver.Moved(220, -235),
    ];

    public static Pose[] BananaPos
    {
        get
        {
            // The bands share their end points and differ only in sag, so they meet at the tips
            // and spread apart at the belly.
            Pose[] Band(float sag, int count, Color tint) =>
                Stroke(Bend((-420, 90), (-250, -sag), (290, -sag), (390, 190)), count, 0.72f).Tinted(tint);
            Pose[] fruit =
            [
                .. Stroke(Line((375, 140), (425, 320)), 3, 0.5f).Tinted(Tints.Leaf),
                new Pose(428, 325, 0.42f, 75) { Tint = Tints.Wood },
                new Pose(-425, 105, 0.42f, 35) { Tint = Tints.Wood },
                .. Band(400, 13, Tints.Amber),
                .. Band(315, 12, Tints.Gold),
                .. Band(225, 11, Tints.Gold),
                .. Band(135, 11, Color.Lerp(Tints.Gold, Color.White, 0.4f)),
            ];
            // The turn comes before the shift because it is made about the origin. The other way
            // round, the shift would be turned too.
            return fruit.Turned(12).Moved(25, -40);
        }
    }

    public static Pose[] SnowflakePos
    {
        get
        {
            // An arm has two twigs of 2 cards and a stem of 4. Six arms make 48, and the centre
            // adds the remaining 4.
            Pose[] arm =
            [
                .. Stroke(Line((0, 240), (135, 345)), 2, 0.54f).BothSides().Tinted(Tints.Ice),
                .. Stroke(Line((0, 440), (0, 50)), 4, 0.64f),
            ];
            return [.. arm.Repeated(6), .. Rosette(0, 0, 10, 3, 0.8f).Tinted(Tints.Sea), new Pose(0, 1, 0.55f)];
        }
    }

    /// <summary>A cut gem, seen from the side.</summary>
    public static Pose[] DiamondPos
    {
        get
        {
            const float Top = 330, Girdle = 125, Tip = -400, Scale = 0.58f;
            // Only the right half is drawn here and in the rim. Mirroring turns these 7 cards into
            // 14 and the rim's 11 into 22, beside 10 for the girdle and 6 for the top.
            Pose[] facets =
            [
                .. Stroke(Line((150, Girdle), (15, Tip + 70)), 5, Scale),
                .. Stroke(Line((150, Girdle + 15), (80, Top - 15)), 2, Scale),
            ];
            Pose[] rim =
            [
                .. Stroke(Line((420, Girdle), (0, Tip)), 8, Scale),
                .. Stroke(Line((420, Girdle), (245, Top + 5)), 3, Scale),
            ];
            return
            [
                .. facets.BothSides().Tinted(Tints.Sea),
                .. Stroke(Line((-410, Girdle), (410, Girdle)), 10, Scale).Tinted(Tints.Ice),
                .. rim.BothSides().Tinted(Tints.Ice),
                .. Stroke(Line((-265, Top), (265, Top)), 6, 0.6f),
            ];
        }
    }

    /// <summary>Three hearts, one inside another, from the middle outwards. The last card is spare.</summary>
    public static Pose[] HeartbeatPos
    {
        get
        {
            Pose[] Heart(float size, int count, Color tint) =>
                Ring(Outlines.HeartPath.Scaled(size), count, 0.72f).Tinted(tint);
            // Heartbeat sends the cards off in this order, so the heart fills from the inside. The
            // counts 7, 16 and 28 add up to the 51 cards it uses.
            return
            [
                .. Heart(0.27f, 7, Color.White).Moved(0, -25),
                .. Heart(0.6f, 16, Tints.Rose).Moved(0, -10),
                .. Heart(0.95f, 28, Tints.Red),
                Pose.Sized(1),
            ];
        }
    }

    /// <summary>Four rhombi that make a larger one. The last four cards are spare.</summary>
    public static Pose[] Four_RhombusPos
    {
        get
        {
            // At a spacing of 1 neighbouring rhombi would share a whole side, such as the one from
            // (0, 0) to (160, 205). The factor 1.28 opens a gap for the width of the cards.
            const float Wide = 160, Tall = 205, Apart = 1.28f;
            var corners = Line((0, Tall), (Wide, 0), (0, -Tall), (-Wide, 0));
            // The remainder leads from the last corner back to the first and closes the outline:
            // four sides of 3 cards, 12 to a rhombus.
            Pose[] rhombus = [.. corners.SelectMany((corner, i) => Stroke([corner, corners[(i + 1) % 4]], 3, 0.56f))];
            return
            [
                .. corners.SelectMany((at, i) => rhombus.Moved(at.X * Apart, at.Y * Apart).Tinted(Tints.Festive(i))),
                .. Enumerable.Repeat(Pose.Sized(1), 4),
            ];
        }
    }

    /// <summary>
    /// The stem has 8 cards, the head's rim 10 and its middle 1. The rim's arc stops at 324
    /// degrees, one step of 36 short of the full circle, so that the tenth card doesn't cover the
    /// first.
    /// </summary>
    static Pose[] Quaver =>
    [
        .. Stroke(Line((105, 20), (105, 680)), 8, 0.56f),
        .. Fan(Point(0, 0), Arc(0, 0, 1, 0, 324).Scaled(88, 52).Turned(22), 10, 0.66f).Tinted(Tints.Gold),
        new Pose(0, 0, 0.8f, -68) { Tint = Tints.Gold },
    ];

    static Pose[] Tower(float stance)
    {
        const float Scale = 0.46f;
        // Widens the line before the cards are set along it, so a broader stance moves the cards
        // apart without stretching them.
        Vector3[] Spread(Vector3[] line) => line.Scaled(stance, 1);
        Pose[] side =
        [
            .. Stroke(Spread(Bend((215, -490), (160, -295), (0, -295))), 5, Scale),
            .. Stroke(Spread(Bend((265, -490), (60, -190), (35, 50), (10, 330))), 14, Scale),
        ];
        // The mirrored sides give 38 cards, the mast 4, the two platforms 6 and 3, and the top 1.
        // The mast needs no spreading because it stands at x = 0.
        return
        [
            .. side.BothSides(),
            .. Stroke(Line((0, 300), (0, 500)), 4, 0.33f),
            .. Stroke(Spread(Line((-195, -245), (195, -245))), 6, Scale).Tinted(Tints.Gold),
            .. Stroke(Spread(Line((-110, -35), (110, -35))), 3, 0.5f).Tinted(Tints.Gold),
            new Pose(0, 335, 0.6f, 90) { Tint = Tints.Gold },
        ];
    }

    /// <summary>A triangle of cards beside the mast, each row leaning a little more into the slope.</summary>
    static Pose[] Sail(int rows, int side) =>
    [
        .. from row in Enumerable.Range(0, rows)
           from column in Enumerable.Range(0, row + 1)
           let y = -100 + 94 * (rows - 1 - row)
           select new Pose(side * (58 + 64 * column), y, 0.68f, column == row ? side * 22 : 0),
    ];
}
