namespace Spider;

public sealed partial class SpiderCardAni
{
    /// <summary>One leg. Its cards slide along a path from the hip, as far as <see cref="Stretch"/> says.</summary>
    public sealed class SpiderFoot
    {
        readonly Curve growthRate;
        readonly Vector3[] paths;
        readonly float[] lengths, angles;

        public SpiderFoot(Node[] elmengts, Vector3[] paths, Curve growthRate, bool reversal, bool left = true)
        {
            (this.elmengts, this.paths, this.growthRate) = (elmengts, paths, growthRate);
            float turn = reversal ? 180 : 0;
            lengths = paths.RunningLengths();
            var segments = paths.Zip(paths.Skip(1), (inner, outer) => outer - inner);
            angles = [turn, .. segments.Select(segment => turn + Math.Abs(Paths.Heading(left ? segment : -segment)))];
        }

        /// <summary>The leg's cards, from the body outwards.</summary>
        public Node[] elmengts { get; }

        /// <summary>0 when the leg is drawn in to the hip, 1 when it reaches the end of its path.</summary>
        public float Stretch
        {
            get;
            set
            {
                field = value;
                UpdatePos();
            }
        }

        public void UpdatePos()
        {
            for (int k = 0; k < elmengts.Length; k++)
            {
                float distance = growthRate.At((k + 1f) / elmengts.Length) * Stretch * lengths[^1];
                (elmengts[k].Position, elmengts[k].Angle) = At(distance);
            }
        }

        (Vector3 Place, float Angle) At(float distance)
        {
            if (distance >= lengths[^1])
                return (paths[^1], angles[^1]);
            int j = 0;
            while (lengths[j + 1] <= distance)
                j++;
            float t = (distance - lengths[j]) / (lengths[j + 1] - lengths[j]);
            float angle = t <= 0.5f
                ? float.Lerp(angles[j], angles[j + 1], 2 * t)
                : float.Lerp(angles[j + 1], angles[Math.Min(j + 2, angles.Length - 1)], 2 * t - 1);
            return (Vector3.Lerp(paths[j], paths[j + 1], t), angle);
        }
    }
}
