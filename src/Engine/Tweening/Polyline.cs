/*
 * Maps a fraction of a path's length to a point on it: the constructor sums the segment lengths
 * once, and each lookup searches those sums and interpolates within one segment. It needs at least
 * one point.
 */
namespace Spider.Engine;

/// <summary>Straight lines through points, measured by length.</summary>
public sealed class Polyline
{
    readonly Vector3[] points;
    /// <summary>
    /// Distance along the path from the first point to each point, so it never decreases.
    /// </summary>
    readonly float[] lengths;

    public Polyline(Vector3[] points)
    {
        this.points = points;
        lengths = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => lengths[^1];

    /// <summary>The point at a fraction of the whole length.</summary>
    public Vector3 At(float fraction)
    {
        float distance = fraction * Length;
        if (distance >= Length)
            return points[^1];
        if (distance <= 0)
            return points[0];
        int end = Array.BinarySearch(lengths, distance);
        if (end >= 0)
            return points[end];
        // A miss gives the complement of the first larger entry. With lengths 0, 3, 7 and distance
        // 3.5, end is 2 and the share is 0.5 / 4 = 0.125.
        end = ~end;
        return Vector3.Lerp(
            points[end - 1], points[end], (distance - lengths[end - 1]) / (lengths[end] - lengths[end - 1]));
    }
}
