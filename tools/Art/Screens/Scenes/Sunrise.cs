/*
 * Paints a dawn landscape in layers from far to near: sky, stars, rays, sun, clouds and then four
 * ridges. Landscape takes the size of the picture, so that other scenes can use it as a
 * background. Title adds webs, cards and a crown, and closes the scene with one more ridge in
 * front. Ridge computes each skyline from its seed, which also fixes where the firs stand, so the
 * result is the same on each run.
 */
using static Spider.Art.Palette;
using static Spider.Art.Shapes;

namespace Spider.Art;

/// <summary>Dawn over wooded hills: the scene of the daily challenge.</summary>
static class Sunrise
{
    public static Picture Title() => Staging.Centred("daily_title", 1020, 516, canvas =>
    {
        Landscape(canvas, 1020, 516);
        canvas.BothSides(() => canvas.Put(c => Effects.Silk(c, 250, 0.4f, 9), 500, -190, 1, 12));
        canvas.Fan("Ts Js Qs Ks As", 0, 64, 0.72f, 14, 300);
        canvas.Put(Regalia.GoldCrown, 0, -68, 1.5f);
        canvas.Glint(-112, -70, 15);
        canvas.Glint(120, -48, 11);
        // Drawn over the cards to set them into the scene; without a fir height this ridge stays
        // bare.
        Ridge(canvas, 1020, 226, 12, Rgb(0x0A2C22), Night, 5);
    }).Lossy();

    public static void Landscape(SKCanvas canvas, float width, float height)
    {
        const float Horizon = 60;
        canvas.Flood(Brush.Vertical(-height / 2, Horizon + 10,
            Rgb(0x0B2E36), Rgb(0x15484C), Rgb(0x3C7264), Rgb(0xB09C62), Rgb(0xF4B45C)));
        var random = new Random(4);
        for (int star = 0; star < 70; star++)
        {
            float low = random.NextSingle();
            // The same number sets height and strength: stars keep to the top 30 percent of the
            // picture and grow fainter towards the lower end of that band.
            canvas.Dot((random.NextSingle() - 0.5f) * width, (low * 0.3f - 0.5f) * height, 0.6f + random.NextSingle(),
                Ivory.Fade(0.6f * (1 - low)));
        }

        canvas.Put(c => c.Rays(width * 0.46f, Light.Warm.Fade(0.26f), 14), 0, Horizon);
        canvas.Glow(0, Horizon - 20, 380, Rgb(0xFFD080).Fade(0.7f));
        // The sun's centre is only 10 above the horizon, so the ridges painted later hide its
        // lower half.
        canvas.Dot(0, Horizon - 10, 178, Brush.Vertical(-130, Horizon, Rgb(0xFFF6D6), Rgb(0xFFD478)));
        foreach (var (x, y, length) in new[] { (-290, -18, 130), (-370, 4, 90), (300, -38, 110), (360, -14, 140) })
            canvas.Blur(Oval(x, y, length, 6), Rgb(0xFFDCA4).Fade(0.55f), 4);
        // Each nearer ridge is lower, darker and has taller firs, which gives the depth. They must
        // stay in this order, because each covers the foot of the one behind.
        Ridge(canvas, width, Horizon, 26, Rgb(0x8A9A6C), Rgb(0xC4B47C), 1);
        Ridge(canvas, width, Horizon + 44, 22, Rgb(0x417658), Rgb(0x74966C), 2, 22);
        Ridge(canvas, width, Horizon + 96, 20, Rgb(0x1C583F), Rgb(0x2E6C4E), 3, 40);
        Ridge(canvas, width, Horizon + 148, 16, DeepFelt, Night, 4, 74);
    }

    // Hills that rise towards the picture's sides, with firs on their flanks.
    static void Ridge(SKCanvas canvas, float width, float level, float swell, SKColor top, SKColor foot, int seed,
        float firHeight = 0)
    {
        // Y grows downwards, so subtracting the square lifts the sides: at x = 450 by 450 * 450 /
        // 9000 = 22.5. The two sines add waves that the seed shifts.
        float Crest(float x) => level - x * x / 9000 +
            swell * (MathF.Sin(x / 120 + seed * 2.1f) * 0.6f + MathF.Sin(x / 53 + seed * 5) * 0.22f);

        var crest = Enumerable.Range(0, 201).Select(i => (i / 200f - 0.5f) * width)
            .Select(x => new SKPoint(x, Crest(x)));
        var brush = Brush.Vertical(level - swell, level + 90, top, foot);
        // Closes the hill at a depth equal to the width, well below the bottom edge of either
        // picture.
        canvas.Fill(Polygon([.. crest, new(width / 2, width), new(-width / 2, width)]), brush);
        var fir = Svg("M0-100L11-70H5L18-42H9L25-12H3V12H-3V-12H-25L-9-42H-18L-5-70H-11Z");
        var random = new Random(seed);
        // The test for a positive height comes first because dividing by zero gives infinity here,
        // and the loop would not end. Smaller firs are more numerous: 50 at height 22, 15 at
        // height 74.
        for (int i = 0; firHeight > 0 && i < 1100 / firHeight; i++)
        {
            // Odd and even firs take opposite sides, between 55 and 100 percent of the way out,
            // which leaves the middle free.
            float x = width / 2 * (1 - 0.45f * random.NextSingle()) * (i % 2 * 2 - 1);
            canvas.Fill(fir.Placed(x, Crest(x) + 4, firHeight * (0.6f + 0.6f * random.NextSingle()) / 100), brush);
        }
    }
}
