/*
 * Builds each scene from back to front, so that nearer things hide farther ones. The night sky is
 * a painted ground with stars, moon and two forests drawn over it, all fed by one seeded Random;
 * the hills are worked out wholly inside the shade, point by point. Heights are measured
 * downwards, so a smaller y is higher up.
 */
using static Spider.Art.Texture;

namespace Spider.Art;

/// <summary>Outdoor scenes, kept dark and quiet behind the cards.</summary>
static class Landscapes
{
    public static void NightSky(SKCanvas canvas, SKSize size)
    {
        // A band of light that falls from 1 on its middle line to 0.37 a fifth of the height away.
        // The line runs from 0.85 of the height at the left edge to 0.1 at the right.
        float Galaxy(float x, float y) =>
            MathF.Exp(-MathF.Pow((y / size.Height + 0.75f * x / size.Width - 0.85f) / 0.2f, 2));
        Paint(canvas, size, (x, y) =>
        {
            float cloud = Math.Max(0, 0.55f + Noise.Fractal(x / 210, y / 210, 6));
            var sky = Ramp(y / size.Height, 0x070C24, 0x0E1A44, 0x172C60, 0x2B5078);
            return (sky + Rgb(0x3C3048) * Galaxy(x, y) * cloud) * (1 + 0.035f * Noise.Smooth(x / 1.3f, y / 1.3f));
        });

        // The fixed seed repeats the same sky for the same size. The forests draw from this Random
        // afterwards, so one more or one fewer call here also moves the trees.
        var random = new Random(12);
        for (int i = 0; i < size.Width * size.Height / 600; i++)
        {
            float x = random.NextSingle() * size.Width, y = random.NextSingle() * size.Height;
            float brightness = MathF.Pow(random.NextSingle(), 7);
            // Keeps about 30% of the stars far from the galaxy and all of them on its middle line,
            // where the limit is 1.3.
            if (random.NextSingle() > 0.3f + Galaxy(x, y))
                continue;
            var light = Palette.Rgb(0xBFD4FF).Mix(Palette.LightBrass, random.NextSingle());
            canvas.Dot(x, y, 0.7f + 1.2f * brightness, light.Fade(0.3f + 0.6f * brightness));
            if (brightness > 0.85f)
                canvas.Blur(Shapes.Circle(x, y, 5), light.Fade(0.3f), 4);
        }

        using (canvas.At(size.Width * 0.2f, size.Height * 0.64f))
        {
            // The dark disc comes after the stars to hide those behind the moon; the crescent is
            // then laid on its lower left.
            canvas.Dot(0, 0, 42, Palette.Rgb(0x303A78));
            canvas.Blur(Shapes.Circle(0, 0, 70), Palette.Rgb(0xBFD4FF).Fade(0.16f), 45);
            canvas.Fill(Shapes.Circle(0, 0, 42).Minus(Shapes.Circle(16, -10, 38)), Palette.Rgb(0xE6DFC2));
        }

        DrawForest(canvas, size, size.Height - 135, 42, Palette.Rgb(0x152A4C), random);
        DrawForest(canvas, size, size.Height - 50, 95, Palette.Rgb(0x07101F), random);
    }

    public static void MistyHills(SKCanvas canvas, SKSize size) => Paint(canvas, size, (x, y) =>
    {
        const int Ridges = 7;
        float down = y / size.Height;
        var color = Ramp(down / 0.5f, 0x121F3A, 0x1D3552, 0x4C4F72, 0xC07E6C);
        color *= 1 + 0.14f * Noise.Fractal(x / 520, y / 70, 4);
        for (int ridge = 0; ridge < Ridges; ridge++)
        {
            float nearness = ridge / (Ridges - 1f);
            float level = size.Height * (0.46f + 0.44f * MathF.Pow(nearness, 1.3f));
            float crest = level + (80 + 70 * nearness) * Noise.Fractal(x / (300 + 260 * nearness), ridge * 11.3f, 6);
            if (y < crest - 1)
                continue;
            var rock = Ramp(nearness, 0x4A5672, 0x224652, 0x0F2D36, 0x07191F);
            var mist = Ramp(nearness, 0x7E7A8C, 0x476C76, 0x2A505A, 0x12303A);
            // Mist thickens below the ridge's mean level, not below its crest, so peaks stay clear
            // rock: 180 under the level it has reached 63%.
            var slope = Vector3.Lerp(rock, mist, 1 - MathF.Exp(-Math.Max(0, y - level + 30) / 210));
            // Blends over the 1.5 units around the crest, which keeps the skyline from looking
            // jagged.
            color = Vector3.Lerp(color, slope, Math.Clamp((y - crest + 1) / 1.5f, 0, 1));
        }

        return color * (0.75f + 0.25f * Lamp(size, x, y)) * (1 + 0.03f * Noise.Smooth(x / 1.3f, y / 1.3f));
    });

    static void DrawForest(SKCanvas canvas, SKSize size, float level, float treeHeight, SKColor color, Random random)
    {
        var pine = Shapes.Svg("M0-1L.07-.76L.035-.77L.13-.54L.07-.56L.19-.3L.1-.33L.25-.05L.02-.08V.2H0Z")
            .Placed(0, 0, 100).Symmetric();
        // The outline starts at the two bottom corners, right then left, so the ground points
        // added from left to right close it without crossing.
        List<SKPoint> ground = [new(size.Width + 50, size.Height), new(-50, size.Height)];
        for (float x = -50; x < size.Width + 50; x += treeHeight * (0.08f + 0.25f * random.NextSingle()))
        {
            float y = level + 70 * Noise.Fractal(x / 450, treeHeight, 2);
            ground.Add(new(x, y - treeHeight * 0.15f));
            canvas.Fill(pine.Placed(x, y + 4, treeHeight * (0.5f + 0.7f * random.NextSingle()) / 100), color);
        }

        canvas.Fill(Shapes.Polygon(ground), color);
    }
}
