/*
 * Draws one coin seen from the front and stacks of coins seen from above at a slant. Face paints
 * the flat front, which Standing uses as it is and Stack squashes into an ellipse for its top
 * coin. Heap and Reward place scaled stacks from lists of position and count, and Pictures frames
 * the results.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The coin, alone and in piles. A coin is 100 across.</summary>
static class Coins
{
    /// <summary>
    /// Both values are also built into the side outline in Stack: its wall is 13 high, and its
    /// lower arc is 50 * 0.4 = 20 deep. Change them together, or walls and faces will no longer
    /// meet.
    /// </summary>
    const float Thickness = 13, Foreshortening = 0.4f;

    public static IEnumerable<Picture> Pictures() =>
    [
        Fitted("coin", 96, 116, canvas => canvas.Put(Standing, 0, -4)),
        Centred("coins", 320, 260, Heap).Lossy(),
        .. Enumerable.Range(0, 3).Select(size => Centred($"video_coins{size}", 150, 80, c => Reward(c, size))),
    ];

    public static void Standing(SKCanvas canvas)
    {
        // The darker disc, 5 units lower, shows below the face as the coin's thickness.
        canvas.Emboss(Circle(0, 5, 50), Gold, 2, Gold.Tone(-0.9f));
        Face(canvas);
    }

    public static void Heap(SKCanvas canvas)
    {
        canvas.Glow(0, 0, 130, Light.Warm.Fade(0.3f));
        canvas.Blur(Oval(0, 92, 135, 16), SKColors.Black.Fade(0.5f), 8);
        (float X, float Y, int Count)[] stacks = [(8, 36, 13), (-66, 48, 9), (80, 52, 7), (-104, 78, 4), (-28, 80, 5),
            (106, 86, 2), (-62, 102, 1)];
        // The stacks are listed by rising Y, so the nearer ones are painted over those behind.
        foreach (var (x, y, count) in stacks)
            canvas.Put(c => Stack(c, count), x, y, 0.8f);
        canvas.Put(Standing, 42, 62, 0.92f, 10);
        canvas.Glint(-22, -98, 18);
        canvas.Glint(76, 32, 14);
        canvas.Glint(-118, -20, 9);
        canvas.Glint(96, -62, 11);
    }

    static void Face(SKCanvas canvas)
    {
        canvas.Emboss(Circle(0, 0, 50), Gold, 2.5f);
        canvas.Sink(Circle(0, 0, 40), Gold with { Bright = Gold.Tone(0.3f), Body = Gold.Tone(-0.25f) }, 2.5f);
        canvas.Around(28, () => canvas.Dot(0, -35, 1.4f, Gold.Bright.Fade(0.8f)));
        canvas.Emboss(Suit.Spades.Shape(0, -1, 50), Gold, 2);
    }

    static void Stack(SKCanvas canvas, int count)
    {
        var side = Svg("M-50-13V0A50 20 0 0 0 50 0V-13Z");
        for (int i = 0; i < count; i++)
        {
            // Shifts each coin up to 3 units sideways, so the stack looks uneven. The count enters
            // the sine, which gives stacks of different heights different patterns. The transform
            // ends with each pass, so coins don't add up each other's shifts.
            using var lifted = canvas.At(MathF.Sin(i * 2.3f + count) * 3, -i * Thickness);
            canvas.Lathe(side, Gold);
            // These bearings cover only the front half of the rim, the part a viewer sees.
            for (float bearing = 98; bearing < 270; bearing += 9)
            {
                var rim = Polar(50, bearing);
                canvas.Fill(Slab(rim.X, rim.Y * Foreshortening - 6, 1.3f, 9), Gold.Edge.Fade(0.3f));
            }

            // From here the origin is the middle of the coin's upper side, and a circle of radius
            // 50 comes out 20 high from centre to edge. Only the top coin needs the full face,
            // because the others are almost covered.
            canvas.Translate(0, -Thickness);
            canvas.Scale(1, Foreshortening);
            if (i == count - 1)
                Face(canvas);
            else
                canvas.Dot(0, 0, 50, Gold.Tone(0.3f));
        }
    }

    static void Reward(SKCanvas canvas, int size)
    {
        (float X, float Y, int Count)[][] piles =
        [
            [(-18, 0, 5), (19, 4, 4)],
            [(0, -2, 5), (-34, 10, 5), (34, 12, 4)],
            [(-17, -2, 5), (18, 0, 5), (-49, 8, 5), (49, 9, 4), (-52, 25, 2), (52, 26, 2), (0, 12, 3)],
        ];
        foreach (var (x, y, count) in piles[size])
            canvas.Put(c => Stack(c, count), x, y, 0.38f);
        // The shift doubles the amount for each size: 100, 200 and 400 for sizes 0 to 2, which are
        // also the valid indexes into the piles.
        canvas.Outlined(Text($"{100 << size}", 0, 19, 26, Lettering.Sans), Pearl with { Edge = Gold.Edge }, 7);
    }
}
