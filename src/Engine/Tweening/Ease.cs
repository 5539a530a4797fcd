/*
 * Turns a tween's linear progress into eased progress by a closed formula per curve, with input
 * outside 0 to 1 clamped first.
 */
namespace Spider.Engine;

public enum Ease
{
    /// <summary>
    /// Has no arm in At: like the enum's default 0, it falls to the last one and returns t
    /// unchanged.
    /// </summary>
    Linear = 1,
    InSine = 2,
    OutSine = 3,
    InOutSine = 4,
    InQuad = 5,
    OutQuad = 6,
    InOutQuart = 13,
    InBack = 26,
    OutBack = 27,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so OutBack, its mirror, peaks near 1.1 at
    /// 0.58.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>; exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - 8 * MathF.Pow(1 - t, 4),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
