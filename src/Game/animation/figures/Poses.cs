namespace Spider;

/// <summary>Lays cards along lines. Later poses are drawn over earlier ones.</summary>
public static class Poses
{
    // Half the stretch of a line, as a fraction of it, that its direction is measured over.
    const float Glance = 0.01f;

    /// <summary>Cards end to end, like a stroke of a pen that starts and stops where the line does.</summary>
    public static Pose[] Stroke(Vector3[] line, int count, float scale)
    {
        float inset = Pose.CardSize.Y * scale / 2 / new Polyline(line).Length;
        return Along(line, count, scale, inset, 1 - inset);
    }

    /// <summary>Cards end to end all round a closed line.</summary>
    public static Pose[] Ring(Vector3[] line, int count, float scale) =>
        Along(line, count, scale, 0.5f / count, 1 - 0.5f / count);

    /// <summary>Cards side by side, from one end of the line to the other; upright when it runs rightwards.</summary>
    public static Pose[] Row(Vector3[] line, int count, float scale) =>
        [.. Along(line, count, scale, 0, 1).Select(pose => pose with { Angle = pose.Angle + 90 })];

    /// <summary>Cards that point away from a root, a share of the way from it to an edge.</summary>
    public static Pose[] Fan(Vector3 root, Vector3[] edge, int count, float scale, float share = 1) =>
    [
        .. Along(edge, count, scale, 0, 1)
            .Select(rim => Pose.Facing(Vector3.Lerp(root, rim.Position, share), rim.Position - root, scale)),
    ];

    /// <summary>Cards that point outwards all round a centre, like petals.</summary>
    public static Pose[] Rosette(float x, float y, float radius, int count, float scale) =>
        new[] { new Pose(0, radius, scale) }.Repeated(count).Moved(x, y);

    static Pose[] Along(Vector3[] points, int count, float scale, float from, float to)
    {
        var line = new Polyline(points);
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => float.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)))
                .Select(t => Pose.Facing(line.At(t), line.At(t + Glance) - line.At(t - Glance), scale)),
        ];
    }

    extension(Pose[] poses)
    {
        public Vector3[] Places() => [.. poses.Select(pose => pose.Position)];

        /// <summary>How far the figure reaches from its origin, sideways and up or down.</summary>
        public Vector2 Reach() => poses.Select(pose => pose.Reach).Aggregate(Vector2.Max);

        public Pose[] Tinted(Color tint) => [.. poses.Select(pose => pose with { Tint = tint })];

        public Pose[] Moved(float x, float y) =>
            [.. poses.Select(pose => pose with { Position = pose.Position + Paths.Point(x, y) })];

        public Pose[] Scaled(float size) =>
            [.. poses.Select(pose => pose with { Position = pose.Position * size, Scale = pose.Scale * size })];

        public Pose[] Turned(float degrees) =>
            [.. poses.Select(pose => pose.Turned(degrees))];

        /// <summary>Each card followed by its mirror image.</summary>
        public Pose[] BothSides() =>
            [.. poses.SelectMany(pose => new[] { pose, pose.Mirrored })];

        /// <summary>Copies turned evenly about the origin, clockwise.</summary>
        public Pose[] Repeated(int times) =>
            [.. Enumerable.Range(0, times).SelectMany(i => poses.Turned(-360f * i / times))];
    }
}
