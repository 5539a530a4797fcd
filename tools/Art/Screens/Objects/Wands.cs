/*
 * Builds every picture from one wand, which Upright draws with its star at the top. Sparkling
 * turns that wand and adds light around it. Bundle repeats it in rows of a fan, then ties a bow
 * from Treasures over the point where the shafts meet.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The magic wand, alone and in bundles.</summary>
static class Wands
{
    public static IEnumerable<Picture> Pictures() =>
    [
        Centred("wand", 160, 160, Sparkling),
        Centred("wands6", 160, 160, canvas => Bundle(canvas, Ruby, new Row([-27, 27, 0], 34, 0.78f))),
        Centred("wands12", 160, 160, canvas =>
            Bundle(canvas, Sapphire, new([-36, 36, -12, 12], 48, 0.66f), new([-34, 34, 0], 19, 0.58f))),
    ];

    /// <summary>A wand 160 across, its star at the upper right.</summary>
    public static void Sparkling(SKCanvas canvas)
    {
        // The glow goes under the wand, near the place where the turned star ends up, about (29,
        // -33).
        canvas.Glow(27, -29, 52, Light.Warm.Fade(0.6f));
        canvas.Put(Upright, -1, 1, 0.98f, 42);
        canvas.Glint(-32, -46, 14);
        canvas.Glint(52, 30, 12);
        canvas.Glint(-48, -14, 7);
        canvas.Glint(26, 50, 6);
    }

    static void Upright(SKCanvas canvas)
    {
        var shaft = Svg("M-5-30H5L7.5 74H-7.5Z");
        canvas.Lathe(shaft, Amethyst);
        using (canvas.Inside(shaft))
        {
            // Five slanting stripes, at 15 unit steps from -6 to 54. They reach past the shaft,
            // and the clip cuts them to its tapering sides.
            for (int y = -6; y < 60; y += 15)
                canvas.Stroke(Svg("M-8 5Q2 3 8-5").Placed(0, y), Gold.Barrel(shaft.Bounds), 3);
        }

        canvas.Lathe(Slab(0, 70, 17, 16, 3), Gold);
        canvas.Bead(0, 82, 7, Gold);
        canvas.Lathe(Slab(0, -20, 15, 14, 3), Gold);
        canvas.CutStar(0, -46, 39, Gold);
        canvas.Bead(0, -46, 7, Ruby);
    }

    static void Bundle(SKCanvas canvas, Finish ribbon, params Row[] rows)
    {
        canvas.Glow(0, -12, 68, Light.Warm.Fade(0.5f));
        // Earlier rows lie behind later ones, and within a row the angles run so that the middle
        // wands come last and lie on top.
        foreach (var (angles, reach, scale) in rows)
        {
            foreach (float degrees in angles)
            {
                // Turning about (0, 36) before moving outwards makes the wands radiate from one
                // pivot. With reach 34 and scale 0.78, an unturned wand has its star at 36 - 34 -
                // 46 * 0.78, about -34.
                using var fanned = canvas.At(0, 36, 1, degrees);
                canvas.Put(Upright, 0, -reach, scale);
            }
        }

        canvas.Put(c => Treasures.Bow(c, ribbon), 0, 38, 0.5f);
        canvas.Glint(-56, 20, 9);
        canvas.Glint(58, 14, 11);
    }

    /// <summary>Wands of one size that fan out from the bow.</summary>
    sealed record Row(float[] Angles, float Reach, float Scale);
}
