/*
 * Provides the light effects as canvas extensions that other drawings layer over or under their
 * subjects. Glint combines a soft Glow with a sharp four-pointed star, and Rays spreads blurred
 * Beam triangles round the origin. Rays takes no position, so a caller who wants it elsewhere must
 * move the canvas first.
 */
using static Spider.Art.Shapes;

namespace Spider.Art;

/// <summary>Glows, glints and sunbursts.</summary>
static class Light
{
    public static readonly SKColor Warm = Palette.Rgb(0xFFE2A0);

    public static SKPath GlintShape(float x, float y, float radius) =>
        Svg("M0-100Q12-12 100 0Q12 12 0 100Q-12 12-100 0Q-12-12 0-100Z").Placed(x, y, radius / 100);

    /// <summary>
    /// The disc stops just where the gradient runs out: the last of its 17 stops is 1 - 256/256 =
    /// 0, so no rim shows.
    /// </summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color) =>
        canvas.Dot(x, y, radius, Brush.Radial(x, y, radius, Falloff(color)));

    public static void Glint(this SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Glow(x, y, radius, Warm.Fade(0.7f));
        canvas.Fill(GlintShape(x, y, radius), Brush.Radial(x, y, radius, SKColors.White, Warm.Lighter(0.4f)));
    }

    /// <summary>Beams from the origin, wide and narrow by turns, that fade with distance.</summary>
    public static void Rays(this SKCanvas canvas, float radius, SKColor color, int pairs = 12) =>
        canvas.Around(pairs, () =>
        {
            // With 12 pairs the step is 30 degrees. The long beam reaches 6 degrees to each side
            // of its bearing, and the short one, halfway to the next pair at 15 degrees, reaches
            // 2.4.
            float step = 360f / pairs;
            Beam(canvas, radius, color, 0, step * 0.2f);
            Beam(canvas, radius * 0.8f, color, step / 2, step * 0.08f);
        });

    /// <summary>Gradient stops that ease from a colour to nothing.</summary>
    public static SKColor[] Falloff(SKColor color) =>
        [.. Enumerable.Range(0, 17).Select(i => color.Fade(MathF.Pow(1 - i * i / 256f, 3.2f)))];

    static void Beam(SKCanvas canvas, float radius, SKColor color, float bearing, float spread) =>
        canvas.Blur(Polygon(default, Polar(radius, bearing - spread), Polar(radius, bearing + spread)),
            Brush.Radial(0, 0, radius, color, color.Fade(0.7f), color.Fade(0.3f), color.Fade(0)), radius / 200);
}
