/*
 * Hashes whole grid points to fixed values and blends between them. Nothing is stored, so the same
 * point gives the same value on any thread and in any order.
 */
namespace Spider.Art;

/// <summary>Repeatable noise between -1 and 1.</summary>
static class Noise
{
    public static float White(int x, int y)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        return (hash ^ hash >> 16) / (uint.MaxValue / 2f) - 1;
    }

    /// <summary>Noise that changes smoothly over about one unit.</summary>
    public static float Smooth(float x, float y)
    {
        // Floor, not a plain cast, keeps cells even below zero: -0.3 belongs to cell -1, 0.7
        // across.
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float across = Ease(x - left), down = Ease(y - top);
        return float.Lerp(
            float.Lerp(White(left, top), White(left + 1, top), across),
            float.Lerp(White(left, top + 1), White(left + 1, top + 1), across),
            down);
    }

    /// <summary>Smooth noise with ever finer detail laid over it.</summary>
    public static float Fractal(float x, float y, int octaves)
    {
        float sum = 0, weight = 0.5f;
        // Each round doubles the frequency and turns the grid, which hides its lines. Weights of
        // 0.5, 0.25 and so on sum to less than 1.
        for (int i = 0; i < octaves; i++, weight /= 2)
        {
            sum += weight * Smooth(x, y);
            (x, y) = (1.6f * x + 1.2f * y + 17, 1.6f * y - 1.2f * x + 5);
        }

        return sum;
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
