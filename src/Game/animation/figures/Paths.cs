namespace Spider;

/// <summary>The lines that figures are drawn with. Angles are in degrees, counter-clockwise from the right.</summary>
public static class Paths
{
    const int CurveSteps = 16;
    const float ArcStep = 6;

    public static Vector3 Point(float x, float y) => new(x, y, 0);

    public static Vector3 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Point(radius * cos, radius * sin);
    }

    /// <summary>The angle that turns a card's top to a direction.</summary>
    public static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    public static Vector3[] Line(params (float X, float Y)[] corners) => [.. corners.Select(at => Point(at.X, at.Y))];

    /// <summary>A function sampled from 0 to 1.</summary>
    public static Vector3[] Plot(int steps, Func<float, Vector3> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at((float)i / steps))];

    public static Vector3[] Arc(float x, float y, float radius, float from, float to) => Plot(
        (int)MathF.Ceiling(Math.Abs(to - from) / ArcStep), t => Point(x, y) + Polar(radius, float.Lerp(from, to, t)));

    /// <summary>Clockwise from the top.</summary>
    public static Vector3[] Circle(float x, float y, float radius) => Arc(x, y, radius, 90, -270);

    /// <summary>The Bézier curve from the first point to the last, drawn towards those between.</summary>
    public static Vector3[] Bend(params (float X, float Y)[] controls) => Plot(CurveSteps, t =>
    {
        var points = Line(controls);
        for (int count = points.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        }
        return points[0];
    });

    /// <summary>A star's outline, clockwise from its top point.</summary>
    public static Vector3[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 - 180f * i / points))];

    /// <summary>A whole outline from its right half.</summary>
    public static Vector3[] Symmetric(Vector3[] half) => [.. half, .. half.Mirrored().Reversed()];

    extension(Vector3[] path)
    {
        public Vector3[] Closed() => [.. path, path[0]];

        public Vector3[] Reversed() => [.. Enumerable.Reverse(path)];

        public Vector3[] Mirrored() => path.Scaled(-1, 1);

        public Vector3[] Scaled(float size) => [.. path.Select(point => point * size)];

        public Vector3[] Scaled(float x, float y) => [.. path.Select(point => point * Point(x, y))];

        public Vector3[] Moved(float x, float y) => [.. path.Select(point => point + Point(x, y))];

        public Vector3[] Turned(float degrees) => [.. path.Select(point => point.Turned(degrees))];

        /// <summary>The length of the path up to each of its points.</summary>
        public float[] RunningLengths()
        {
            float[] lengths = new float[path.Length];
            for (int i = 1; i < path.Length; i++)
                lengths[i] = lengths[i - 1] + Vector3.Distance(path[i - 1], path[i]);
            return lengths;
        }
    }

    extension(Vector3 point)
    {
        /// <summary>Turned about the z axis, anticlockwise.</summary>
        /// <remarks>
        /// Written out rather than through a quaternion, whose vector code the precompiled image leaves to be compiled
        /// on the machine, at the start of the celebration that first needs it.
        /// </remarks>
        public Vector3 Turned(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180));
            return new Vector3(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos, point.Z);
        }
    }
}
