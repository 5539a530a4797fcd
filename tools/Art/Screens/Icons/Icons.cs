/*
 * Holds the icons as path data and draws them at any size and colour. Each design in Designs has
 * two parts: Lines, which Draw strokes with one weight, and Solids, which it fills. Pictures makes
 * a white picture of each design by calling the same Draw that other code can call to put an icon
 * into a larger drawing. Both parts share one grid, and Draw alone turns grid units into canvas
 * units, so a design never depends on the size at which it is shown.
 */
using static Spider.Art.PathData;

namespace Spider.Art;

/// <summary>The white line icons, designed on a grid of 24 with one rounded stroke.</summary>
static class Icons
{
    /// <summary>
    /// Weight is in grid units and grows with the icon: at a size of 64 the stroke is 1.7 × 64 /
    /// 24, about 4.5 wide. Lines need about 0.85 of free grid beyond them, half the stroke, to stay
    /// uncut.
    /// </summary>
    const float Size = 64, Grid = 24, Weight = 1.7f;

    /// <summary>
    /// Card, Ring and Frame must stay above Designs, because static fields are set in textual
    /// order. Below it they would still be null when the designs are joined, and null joins to a
    /// string without an error, so the outlines would simply be missing. This panel spans 5 to 19
    /// and 2.5 to 21.5, which puts its middle at (12, 12), where cardface and cardback place their
    /// signs.
    /// </summary>
    static readonly string Card = Panel(5, 2.5f, 14, 19, 2.2f);
    /// <summary>
    /// With half the stroke added, the ring reaches 10.35 from the middle and leaves 1.65 of the
    /// grid free on each side.
    /// </summary>
    static readonly string Ring = Disc(12, 12, 9.5f);
    /// <summary>
    /// Spans 2.5 to 21.5 across and 4 to 20 down; picture and background fit their lines to these
    /// edges, so a change here means checking both.
    /// </summary>
    static readonly string Frame = Panel(2.5f, 4, 19, 16, 2.4f);

    /// <summary>
    /// Keys are the names that Draw accepts, and they also name the pictures. The strings are
    /// joined as they stand, so a piece that opens with M starts a new line, while one that opens
    /// with another letter carries on from the last point: in lefthand, "V5.7" continues the finger
    /// before it. Splitting a string is therefore harmless only between whole commands. An entry
    /// may use both parts, as help does with its ring and its dot, or just one. Entries are set
    /// through the indexer, so a repeated key silently replaces the earlier design instead of
    /// failing.
    /// </summary>
    static readonly Dictionary<string, (string Lines, string Solids)> Designs = new()
    {
        ["settings"] = (Gear(12, 12, 9.8f, 7.3f, 8) + Disc(12, 12, 3.1f), ""),
        ["theme"] = ("M12 2.5a9.5 9.5 0 0 0 0 19c1.7 0 2.4-1.3 1.7-2.6c-.9-1.6 0-3.2 1.9-3.2H18" +
            "c2.2 0 3.5-1.6 3.5-4C21.5 6.5 17.3 2.5 12 2.5Z",
            Disc(7, 12.6f, 1.45f) + Disc(8.5f, 8, 1.45f) + Disc(13, 6.6f, 1.45f) + Disc(16.9f, 9.8f, 1.45f)),
        ["newgame"] = (Panel(8, 2.5f, 13, 18, 2.2f) + "M14.5 8.3v6.4M11.3 11.5h6.4" +
            "M5 6.2l-1.4.4q-1.7.6-1.3 2.3L5 19.5", ""),
        ["hint"] = ("M9 17C9 14.5 5.8 13.3 5.8 9a6.2 6.2 0 0 1 12.4 0C18.2 13.3 15 14.5 15 17Z" + "M9.8 20.7h4.4" +
            "M9.2 9a2.8 2.8 0 0 1 2.8-2.8", ""),
        ["undo"] = ("M8.5 4L3.5 9l5 5M3.5 9H15a5.6 5.6 0 0 1 0 11.2H9", ""),
        ["close"] = ("M5.5 5.5l13 13M18.5 5.5l-13 13", ""),
        ["left"] = ("M15.3 4.5L7.8 12l7.5 7.5", ""),
        ["right"] = ("M8.7 4.5l7.5 7.5-7.5 7.5", ""),
        ["down"] = ("M4.5 8.7l7.5 7.5 7.5-7.5", ""),
        ["plus"] = ("M12 4.5v15M4.5 12h15", ""),
        ["check"] = ("M4 12.8l5.2 5.2L20 6.5", ""),
        ["help"] = (Ring + "M9 9.5c0-3.7 6-3.7 6-.1c0 2.2-3 2.2-3 4.4", Disc(12, 17, 1.15f)),
        ["play"] = ("M7 5.2q0-2 1.8-1l11 6.8q1.5 1 0 2l-11 6.8q-1.8 1-1.8-1Z", ""),
        ["replay"] = ("M3.5 12.5a8.6 8.6 0 1 0 2.3-6.4L3.5 8.5M3.5 3.8v4.7h4.7", "M10.2 8.4l5.8 3.6-5.8 3.6Z"),
        ["winnable"] = (Card + "M8.5 12.3l2.6 2.7 4.6-5.7", ""),
        ["random"] = (Panel(3.2f, 3.2f, 17.6f, 17.6f, 3.6f),
            Disc(8, 8, 1.5f) + Disc(16, 8, 1.5f) + Disc(12, 12, 1.5f) + Disc(8, 16, 1.5f) + Disc(16, 16, 1.5f)),
        ["daily"] = (Panel(3, 4.5f, 18, 17, 2.4f) + "M3 9.3h18M8 2.5v3.7M16 2.5v3.7", FiveStar(12, 15.6f, 4.3f)),
        ["statistics"] = ("M3.5 3.5V19q0 1.5 1.5 1.5h16M8.5 16.5v-4M13.3 16.5V9M18.1 16.5V5", ""),
        ["rules"] = ("M12 6.5C10 4.2 6 4 2.5 4.6V18.4C6 17.8 10 18 12 20.3C14 18 18 17.8 21.5 18.4V4.6" +
            "C18 4 14 4.2 12 6.5V20", ""),
        ["privacy"] = ("M12 2.5C14.5 4.3 17 5 20 5.2V12c0 4.7-3.5 7.8-8 9.5C7.5 19.8 4 16.7 4 12V5.2" +
            "C7 5 9.5 4.3 12 2.5ZM12 11v4",
            Disc(12, 10.3f, 2.1f)),
        ["level"] = (Disc(12, 9.2f, 6.7f) + "M8 14.8L7 21.7l5-2.5 5 2.5-1-6.9", FiveStar(12, 9.4f, 3.9f)),
        ["sound"] = ("M3 9.2h3.5L11.5 5v14l-5-4.2H3ZM15.2 9a4.3 4.3 0 0 1 0 6M18.2 5.8a8.8 8.8 0 0 1 0 12.4", ""),
        ["vibration"] = (Panel(7.5f, 3.5f, 9, 17, 2) + "M4 7.5L2.2 9.8 4 12l-1.8 2.2L4 16.5" +
            "M20 7.5l1.8 2.3L20 12l1.8 2.2L20 16.5", ""),
        ["clock"] = (Ring + "M12 6.5V12l3.8 2.3", ""),
        ["moves"] = ("M3.5 7.5H20M16 3.5l4 4-4 4M20.5 16.5H4M8 12.5l-4 4 4 4", ""),
        ["score"] = (FiveStar(12, 12.8f, 10), ""),
        ["orientation"] = (Panel(2.5f, 3, 9.5f, 18, 2) + "M12 13h7.5q2 0 2 2v4q0 2-2 2H10" +
            "M15.2 3.5q4.3.3 4.3 5.7M17.2 7.2l2.3 2.3 2.3-2.3", ""),
        ["autocomplete"] = ("M2 13l4.7 4.8L16 6.8M12 16.8l1 1L22.2 6.8", ""),
        ["shrink"] = ("M12 2v6M9 5.3l3 3 3-3M12 22v-6M9 18.7l3-3 3 3M4 12h16", ""),
        ["tap"] = ("M9.3 15.5V8.5a1.7 1.7 0 0 1 3.4 0v4.3l4.7.9q2.3.5 2 2.8l-.8 5H10l-4.3-4.7c-1.2-1.6.6-3.2 2-2.2Z" +
            "M5.7 9.6a5.6 5.6 0 1 1 10.6-.3", ""),
        ["celebrate"] = ("M3 21L7.5 8.8l7.7 7.7ZM5.5 14.5l4 4M12 8q2.5-2 1.5-5M16 12q2-2.2 5-1.3M15.5 8.5l1.2-1.2",
            Twinkle(19.5f, 4.5f, 3) + Disc(20, 16, 1.1f) + Disc(8, 4, 1.1f)),
        ["autohint"] = ("M9.5 18c0-2-2.5-2.8-2.5-6.2a5 5 0 0 1 10 0c0 3.4-2.5 4.2-2.5 6.2ZM10.3 21.3h3.4" +
            "M12 2v1.6M4.9 4.7L6 5.8M19.1 4.7L18 5.8M2.2 11.7h1.6M20.2 11.7h1.6", ""),
        ["lefthand"] = ("M4.5 15V8a1.55 1.55 0 0 1 3.1 0v3.5V5.2a1.55 1.55 0 0 1 3.1 0V11V4a1.55 1.55 0 0 1 3.1 0v7" +
            "V5.7" +
            "a1.55 1.55 0 0 1 3.1 0V14l1.7-2c1.3-1.4 3.3.1 2.4 1.7L18 18.5c-1.3 2-3.3 3-6.5 3" +
            "C7 21.5 4.5 19 4.5 15Z", ""),
        ["deal"] = (Panel(7.5f, 2.3f, 9, 11.5f, 1.8f) + "M12 17v4.5M10 19.7l2 2 2-2M6 16.5l-3 3.3M2.8 17.2V20h2.8" +
            "M18 16.5l3 3.3M21.2 17.2V20h-2.8",
            Pip(Suit.Diamonds, 12, 8, 5)),
        ["video"] = (Panel(2.5f, 4.8f, 19, 14.4f, 3), "M9.7 8.4l6.2 3.6-6.2 3.6Z"),
        ["trophy"] = ("M7 3.2h10V10a5 5 0 0 1-10 0ZM7 5.5H3.3c0 4 1.2 5.7 4 6M17 5.5h3.7c0 4-1.2 5.7-4 6M12 15v3" +
            "M7.8 21c0-4 8.4-4 8.4 0Z", ""),
        ["ranking"] = ("M8.8 21V11h6.4v10M8.8 14.5H2.5V21h19v-4.3h-6.3", FiveStar(12, 5.4f, 3.9f)),
        ["picture"] = (Frame + "M2.8 17l5.5-5.5 5 5 3-2.8 5 4.3", Disc(16, 8.9f, 1.7f)),
        ["mail"] = (Panel(2.5f, 5, 19, 14, 2.4f) + "M3.3 6.8L12 13.3l8.7-6.5", ""),
        ["store"] = ("M5.3 7.8h13.4L20 19.2q.1 2-1.9 2H5.9q-2 0-1.9-2ZM8.7 11V6.1a3.3 3.3 0 0 1 6.6 0V11", ""),
        ["download"] = ("M12 3v12M7.3 10.5l4.7 4.7 4.7-4.7M3.8 16v2.5q0 2.2 2.2 2.2h12q2.2 0 2.2-2.2V16", ""),
        ["gift"] = (Panel(3, 7.8f, 18, 4.4f, 1.1f) + "M4.8 12.2V19.5q0 1.8 1.8 1.8h10.8q1.8 0 1.8-1.8v-7.3" +
            "M12 7.8v13.4" +
            "M12 7.8C10.5.8 5.5 2.3 6.5 5.5Q7.3 7.8 12 7.8C13.5.8 18.5 2.3 17.5 5.5Q16.7 7.8 12 7.8", ""),
        ["reset"] = ("M3.8 10.5A8.4 8.4 0 0 1 18 6.2L20.3 8.5M20.3 3.8v4.7h-4.7" +
            "M20.2 13.5A8.4 8.4 0 0 1 6 17.8L3.7 15.5M3.7 20.2v-4.7h4.7", ""),
        ["lock"] = (Panel(4.5f, 10.3f, 15, 11, 2.4f) + "M7.8 10.3V7a4.2 4.2 0 0 1 8.4 0v3.3" +
            "M12 15v2.7", Disc(12, 14.8f, 1.6f)),
        ["wand"] = ("M3 21l10-10" + FiveStar(15.2f, 8.8f, 6, 45), Twinkle(5.5f, 6.5f, 3) + Twinkle(18.5f, 19, 2.8f)),
        ["cardface"] = (Card, Pip(Suit.Spades, 12, 12, 9)),
        ["cardback"] = (Card + "M12 6.5l3.7 5.5-3.7 5.5L8.3 12Z", Disc(12, 12, 1)),
        ["background"] = (Frame + "M3 11.5L10 4.3M3.5 18.5L17.5 4.3M9.5 19.7L21.2 8M16.8 19.7l4.4-4.4", ""),
        ["streak"] = ("M12 2.3C13 7 19 9 19 14.7a7 6.9 0 0 1-14 0C5 12 6 10.3 7.3 9q.4 2 1.9 2.5C8.7 8 9.7 4.5 12 2.3Z",
            "M12.3 13c.5 1.7 2.4 2.3 2.4 4a2.6 2.3 0 0 1-5.2 0c0-1.5 1.8-2.2 2.8-4Z"),
        ["deadend"] = (Ring + "M5.4 5.4l13.2 13.2", ""),
        ["spade"] = ("", Pip(Suit.Spades, 12, 12, 20)),
        ["heart"] = ("", Pip(Suit.Hearts, 12, 12, 20)),
        ["club"] = ("", Pip(Suit.Clubs, 12, 12, 20)),
        ["diamond"] = ("", Pip(Suit.Diamonds, 12, 12, 20)),
    };

    /// <summary>
    /// Unlike the Centred pictures elsewhere, these are made directly and count from the top left
    /// corner, which is why the icon is placed at half the size, (32, 32). A new entry in Designs
    /// gets its picture without any change here.
    /// </summary>
    public static IEnumerable<Picture> Pictures() => Designs.Keys.Select(name =>
        new Picture("icon_" + name, Size, Size, canvas => Draw(canvas, name, Size / 2, Size / 2, Size, SKColors.White))
        {
            Density = 3,
        });

    /// <summary>Draws an icon centred on a point.</summary>
    public static void Draw(SKCanvas canvas, string name, float x, float y, float size, SKColor color)
    {
        // Moves the corner of the grid to half a size left of and above the point, then scales, so
        // that (12, 12) on the grid lands on (x, y). At a size of 48 one grid unit becomes 2. The
        // placing lasts until the method returns.
        using var placed = canvas.At(x - size / 2, y - size / 2, size / Grid);
        // A name that is not in Designs throws a KeyNotFoundException, so a misspelt icon stops
        // the drawing instead of leaving a gap.
        var (lines, solids) = Designs[name];
        // The weight is given in grid units because the canvas is already scaled; multiplying it
        // by the size as well would thicken the line twice.
        canvas.Stroke(Shapes.Svg(lines), color, Weight);
        // Solids come second and lie over the lines where they meet, as the keyhole's dot lies
        // over the top of its stroke in lock. Both take the same colour, so an opaque icon reads
        // as one shape.
        canvas.Fill(Shapes.Svg(solids), color);
    }
}
