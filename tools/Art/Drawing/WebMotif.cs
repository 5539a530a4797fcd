namespace Spider.Art;

/// <summary>The game's emblem, an orb web and its spider, both centred on the origin.</summary>
static class WebMotif
{
    /// <summary>The threads of a web, to be stroked.</summary>
    public static SKPath Web(float radius, int spokes = 12, int rings = 6) => Shapes.Build(path =>
    {
        float step = 360f / spokes;
        for (int spoke = 0; spoke < spokes; spoke++)
        {
            path.MoveTo(0, 0);
            path.LineTo(Shapes.Polar(radius, spoke * step));
        }

        float sag = 1 - 1.9f / spokes;
        for (int ring = 1; ring <= rings; ring++)
        {
            float reach = radius * 0.92f * MathF.Pow((float)ring / rings, 1.15f);
            path.MoveTo(Shapes.Polar(reach, 0));
            for (int spoke = 1; spoke <= spokes; spoke++)
                path.QuadTo(Shapes.Polar(reach * sag, (spoke - 0.5f) * step), Shapes.Polar(reach, spoke * step));
        }
    });

    /// <summary>Draws a spider, head up, about <paramref name="size"/> high.</summary>
    public static void Spider(SKCanvas canvas, float size, Brush brush)
    {
        using var scaled = canvas.At(0, 0, size / 100);
        canvas.BothSides(() =>
        {
            canvas.Stroke(Shapes.Svg("M4-13L17-27M6-10L27-17M6-6L28 0M4-3L22 15"), brush, 3.8f);
            canvas.Stroke(Shapes.Svg("M17-27Q18-40 11-50M27-17Q35-26 35-39M28 0Q37 10 38 24M22 15Q24 35 15 50"),
                brush, 2.6f);
            canvas.Stroke(Shapes.Svg("M3-19Q6-24 2.5-27"), brush, 2.2f);
        });
        canvas.Fill(Shapes.Oval(0, -10, 8, 10.5f), brush);
        canvas.Fill(Shapes.Svg("M0-2C17-2 19 24 0 36C-19 24-17-2 0-2Z"), brush);
    }
}
