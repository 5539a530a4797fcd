namespace Spider.Engine;

/// <summary>
/// A smooth line through keys in order of time. It never overshoots a key, and is level outside them.
/// </summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time < time)
            i++;
        float span = keys[i + 1].Time - keys[i].Time, t = (time - keys[i].Time) / span, rest = 1 - t;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t))
            + span * t * rest * (Tangent(i) * rest - Tangent(i + 1) * t);
    }

    float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

    // The harmonic mean of the slopes on both sides keeps the curve between its keys.
    float Tangent(int i)
    {
        float before = Slope(Math.Max(i - 1, 0)), after = Slope(Math.Min(i, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
