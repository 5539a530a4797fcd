namespace Spider.Art;

/// <summary>Makes and combines paths. Angles are in degrees, clockwise from straight up.</summary>
static class Shapes
{
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data));

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(SKRect area, float corner = 0) => Build(path => path.AddRoundRect(area, corner, corner));

    public static SKPath Line(params IEnumerable<SKPoint> points) =>
        Build(path => path.AddPoly(points.ToArray(), false));

    public static SKPath Polygon(params IEnumerable<SKPoint> points) =>
        Build(path => path.AddPoly(points.ToArray(), true));

    public static SKPath Star(int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points)));

    /// <summary>A circle whose radius swings in and out, as an engraver's lathe cuts it.</summary>
    public static SKPath Rosette(float radius, float swing, int lobes, float phase = 0) =>
        Polygon(Enumerable.Range(0, 720).Select(i =>
            Polar(radius + swing * MathF.Cos(MathF.Tau * (lobes * i / 720f + phase)), i / 2f)));

    public static SKPoint Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(radius * sin, -radius * cos);
    }

    public static SKPath Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }

    public static SKPath Transformed(this SKPath path, SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return copy;
    }

    /// <summary>The path scaled about the origin and then moved.</summary>
    public static SKPath Placed(this SKPath path, float x, float y, float scale = 1) =>
        path.Transformed(SKMatrix.CreateScaleTranslation(scale, scale, x, y));

    /// <summary>A half shape joined to its mirror image about x = 0.</summary>
    public static SKPath Symmetric(this SKPath half) => half.Plus(half.Transformed(SKMatrix.CreateScale(-1, 1)));

    /// <summary>The area that a round pen of the given width covers along the path.</summary>
    public static SKPath Thickened(this SKPath path, float width)
    {
        const float Precision = 8;
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return pen.GetFillPath(path, Precision);
    }

    public static SKPath Plus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath path, SKPath other) => path.Op(other, SKPathOp.Difference);

    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    /// <summary>Evenly spaced places along a path, each with the direction of travel (0 is to the right).</summary>
    public static IEnumerable<(SKPoint Point, float Degrees)> Steps(this SKPath path, float spacing)
    {
        using var measure = new SKPathMeasure(path);
        int count = Math.Max(1, (int)MathF.Round(measure.Length / spacing));
        for (int i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var point, out var tangent);
            yield return (point, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)));
        }
    }
}
