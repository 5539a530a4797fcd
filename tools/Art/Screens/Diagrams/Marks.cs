/*
 * Frames a diagram and draws the signs placed on it. Framed paints the felt and the dividing
 * rules, runs the picture's own drawing clipped to the frame, then strokes the border over its
 * edge. The signs extend the canvas and are given their place by the caller. Both Arrow overloads
 * end in the one that takes a path, which turns the route into a filled outline.
 */
using static Spider.Art.Finish;
using static Spider.Art.Shapes;
using static Spider.Art.Staging;

namespace Spider.Art;

/// <summary>The signs that the diagrams teach with: arrows, ticks, crosses, buttons and a pointing hand.</summary>
static class Marks
{
    /// <summary>A picture on a softly lit patch of felt, ruled into equal parts.</summary>
    public static Picture Framed(string name, float width, float height, Action<SKCanvas> draw, int parts = 1) =>
        Centred(name, width, height, canvas =>
        {
            var frame = Slab(0, 0, width - 3, height - 3, 22);
            canvas.Fill(frame, Brush.Radial(0, -height / 6, width * 0.62f,
                Baize.Tone(0.35f), Baize.Body, Baize.Tone(-0.5f)));
            var rule = Palette.Brass.Fade(0.5f);
            // Three parts of 800 put rules at x = -133.3 and 133.3; a single part has none.
            for (int i = 1; i < parts; i++)
            {
                canvas.Fill(Slab(width * i / parts - width / 2, 0, 2, height),
                    Brush.Vertical(-height / 2, height / 2, rule.Fade(0), rule, rule, rule.Fade(0)));
            }

            using (canvas.Inside(frame))
                draw(canvas);
            canvas.Stroke(frame, rule, 1.5f);
        }).Lossy();

    /// <summary>An arrow that swells along a path, given as SVG data, to its head.</summary>
    public static void Arrow(this SKCanvas canvas, string route, float width = 13, Finish? finish = null) =>
        canvas.Arrow(Svg(route), width, finish);

    public static void Arrow(this SKCanvas canvas, SKPath route, float width = 13, Finish? finish = null)
    {
        const int Samples = 40;
        using var measure = new SKPathMeasure(route);
        // The head takes 2.1 widths off the end, so the route must be longer than that: a route of
        // 44 at width 10 leaves a shaft of 23.
        float neck = measure.Length - width * 2.1f;
        // Finds a point beside the route by turning the tangent a quarter. With y down, a positive
        // offset is on the right of the direction of travel.
        SKPoint Beside(float distance, float offset)
        {
            measure.GetPositionAndTangent(distance, out var point, out var along);
            return point + new SKPoint(-along.Y * offset, along.X * offset);
        }

        // At width 10 the half width grows from 1.8 at the tail to 5.4 at the neck, then jumps to
        // 13 for the barb.
        IEnumerable<SKPoint> Side(int sign) => Enumerable.Range(0, Samples + 1)
            .Select(i => Beside(neck * i / Samples, sign * width * (0.18f + 0.36f * i / Samples)))
            .Append(Beside(neck, sign * width * 1.3f));

        // Runs up one side, round the tip and back; without Reverse the outline would cross
        // itself.
        var shape = Polygon([.. Side(1), Beside(measure.Length, 0), .. Side(-1).Reverse()]);
        finish ??= Gold;
        canvas.Emboss(shape, finish, width * 0.14f, finish.Tone(0.25f));
    }

    public static void Dashes(this SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = new Brush(color).ToPaint();
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, width, SKStrokeCap.Round);
        // Round caps add half a width to each end, so a dash looks 3.6 widths long and a gap 1.8.
        paint.PathEffect = SKPathEffect.CreateDash([width * 2.6f, width * 2.8f], 0);
        canvas.DrawPath(path, paint);
    }

    public static void Verdict(this SKCanvas canvas, bool allowed, float x, float y, float radius = 28)
    {
        using var placed = canvas.At(x, y, radius / 28);
        canvas.Emboss(Circle(0, 0, 28), Gold);
        canvas.Sink(Circle(0, 0, 24), allowed ? Emerald : Ruby, 1.2f);
        canvas.Stroke(Svg(allowed ? "M-12 1L-4 10L12-9" : "M-9-9L9 9M9-9L-9 9"), SKColors.White, 6);
    }

    public static void Button(this SKCanvas canvas, string icon, float x, float y, float radius)
    {
        canvas.Emboss(Circle(x, y, radius), Gold, radius / 18);
        canvas.Sink(Circle(x, y, radius * 0.9f), Baize.Dimmed(0.7f), 1.5f);
        Icons.Draw(canvas, icon, x, y, radius * 1.15f, Palette.Ivory);
    }

    /// <summary>A gloved hand whose fingertip touches a point.</summary>
    public static void Tap(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = -28)
    {
        // The fingertip is at the origin, so the hand turns about the point it touches. Negative
        // degrees bring it in from the lower right.
        using var placed = canvas.At(x, y, scale, degrees);
        canvas.Glow(0, 0, 50, Light.Warm.Fade(0.7f));
        canvas.Stroke(Circle(0, 0, 22), Gold.Bright, 3.5f);
        canvas.Stroke(Circle(0, 0, 35), Gold.Bright.Fade(0.5f), 2.5f);
        var glove = Svg("M-10 60V6C-10-7 10-7 10 6V38C14 30 27 32 28 42C33 35 44 38 45 48C51 42 61 46 61 56V78" +
            "C61 94 54 100 52 112H2C-4 98-22 84-33 66C-39 55-28 47-19 56L-10 66Z");
        canvas.CastShadow(glove, 6);
        canvas.Emboss(glove, Pearl, 3, Pearl.Body);
        canvas.Stroke(Svg("M10 38V56M28 42V58M45 48V61"), Pearl.Shade, 2.2f);
        // Drawn last to cover the glove's lower edge at y = 112.
        canvas.Emboss(Slab(27, 117, 60, 17, 5), Gold);
    }
}
