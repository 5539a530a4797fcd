/*
 * Produces the outline of a rank from its number, which runs from 0 for the ace to 12 for the
 * king. Serif and Sans take most signs from a typeface through FromFont and then embolden them,
 * while Deco thickens hand-written centre lines. Callers scale the result by the height they want
 * over 100.
 */
namespace Spider.Art;

/// <summary>The thirteen rank signs in three letterings, 100 high and standing on y = 0.</summary>
static class Ranks
{
    const int Ten = 9;

    // The fonts' own J and Q hang far below the line, where the next card would cut them off.
    const string SerifJack = "M18-100H76V-93C66-93 62-91 62-82V-32C62-8 48 2 27 2C10 2 0-6 0-19C0-27 5-32 12-32"
        + "C20-32 24-26 24-18C24-12 22-6 29-6C37-6 39-14 39-26V-82C39-91 33-93 18-93Z";

    const string SansJack = "M42-100H64V-32C64-10 52 2 30 2C12 2 0-8-2-30H19C20-20 23-17 30-17C38-17 42-22 42-33Z";
    const string SerifTail = "M42-30C56-44 70-34 78-18C84-6 92 0 104-3C102 12 78 16 68-4C60-22 56-32 42-30Z";
    const string SansTail = "M50-30L65-42L105 0L89 11Z";

    /// <summary>
    /// Indexed by rank number, so the order must stay ace to king. These are paths for the pen to
    /// follow, not filled outlines.
    /// </summary>
    static readonly string[] DecoStrokes =
    [
        "M0-5L31-95L62-5M11-30H51",
        "M2-70C2-103 54-103 54-70C54-50 20-28 2-5H56",
        "M4-95H52L22-60C66-64 66-4 26-4Q10-4 1-16",
        "M46-5V-95L0-28H62",
        "M50-95H12L7-58C66-78 72-4 26-4Q10-4 1-14",
        "M38-95L5-48A28 29 0 1 0 28-62Q13-62 5-48",
        "M0-95H54L18-5",
        "M28-58A21 19 0 0 1 28-96A21 19 0 0 1 28-58A28 27 0 0 0 28-4A28 27 0 0 0 28-58",
        "M18-5L51-52A28 29 0 1 0 28-38Q43-38 51-52",
        "M0-86L12-95V-5M68-96A24 46 0 0 0 68-4A24 46 0 0 0 68-96",
        "M22-95H46V-30C46 4 2 4 0-24",
        "M38-96A38 46 0 0 0 38-4A38 46 0 0 0 38-96M44-32L78 0",
        "M0-95V-5M52-95L2-42M20-58L56-5",
    ];

    public static SKPath Serif(int number) => Bolder(FromFont(number, Lettering.Serif, SerifJack, SerifTail), 3.5f);

    public static SKPath Sans(int number) => Bolder(FromFont(number, Lettering.Sans, SansJack, SansTail), 1);

    /// <summary>Geometric signs written with a broad pen: thick uprights, thinner crossbars.</summary>
    public static SKPath Deco(int number)
    {
        const float PenStretch = 1.8f;
        // The strokes are squeezed sideways before thickening and stretched by the same 1.8 after
        // it. That leaves the sign 1.12 times its drawn width, but makes uprights 1.8 times as
        // thick as crossbars.
        var strokes = Shapes.Svg(DecoStrokes[number]).Transformed(SKMatrix.CreateScale(1.12f / PenStretch, 1));
        return strokes.Thickened(13).Transformed(SKMatrix.CreateScale(PenStretch, 1));
    }

    static SKPath FromFont(int number, SKTypeface typeface, string jack, string tail)
    {
        SKPath Text(string text) => Lettering.Outline(text, typeface, 100);
        // The ten is set from two digits, with the 0 placed 75 along and the pair narrowed to 94%,
        // and the queen is an O with a drawn tail. Other number cards print number + 1, so 6 gives
        // "7".
        return number switch
        {
            Cards.Ace => Text("A"),
            Ten => Text("1").Plus(Text("0").Placed(75, 0)).Transformed(SKMatrix.CreateScale(0.94f, 1)),
            Cards.Jack => Shapes.Svg(jack),
            Cards.Queen => Text("O").Plus(Shapes.Svg(tail)),
            Cards.King => Text("K"),
            _ => Text($"{number + 1}"),
        };
    }

    /// <summary>
    /// Joining the glyph with its thickened outline keeps the inside filled while the edge grows.
    /// </summary>
    static SKPath Bolder(SKPath glyph, float by) => glyph.Plus(glyph.Thickened(by));
}
