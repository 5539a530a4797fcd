namespace Spider.Engine;

/// <summary>Tweens of a node's local values. They end when the node is destroyed. Angles are in degrees.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Vector(node, () => node.Position, value => node.Position = value, _ => to, seconds);

        public Tween TweenPositionBy(Vector3 offset, float seconds) =>
            Vector(node, () => node.Position, value => node.Position = value, from => from + offset, seconds);

        /// <summary>Puts the node at a start now, and brings it back to where it was.</summary>
        public Tween TweenPositionFrom(Vector3 start, float seconds)
        {
            var tween = node.TweenPosition(node.Position, seconds);
            node.Position = start;
            return tween;
        }

        public Tween TweenX(float to, float seconds) => Number(node, () => node.X, x => node.X = x, to, seconds);

        public Tween TweenY(float to, float seconds) => Number(node, () => node.Y, y => node.Y = y, to, seconds);

        /// <summary>From where the node is through the points, along straight lines at one speed.</summary>
        public Tween TweenPath(IEnumerable<Vector3> points, float seconds)
        {
            Vector3[] stops = [.. points];
            return Owned(node, seconds, () =>
            {
                var path = new Polyline([node.Position, .. stops]);
                return t => node.Position = path.At(t);
            });
        }

        public Tween TweenScale(Vector3 to, float seconds) =>
            Vector(node, () => node.Scale, value => node.Scale = value, _ => to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScaleX(float to, float seconds) =>
            Number(node, () => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, seconds);

        /// <summary>To these angles, the shortest way.</summary>
        public Tween TweenRotation(Vector3 angles, float seconds) => Owned(node, seconds, () =>
        {
            var (from, to) = (node.Rotation, Node.Euler(angles));
            return t => node.Rotation = t == 1 ? to : Quaternion.Slerp(from, to, t);
        });

        /// <summary>By these angles about the node's own axes, so that 360 makes a full turn.</summary>
        public Tween TweenSpin(Vector3 angles, float seconds) => Turn(node, seconds, t => angles * t);

        /// <summary>Out to these angles about the node's own axes, and back.</summary>
        public Tween TweenPunch(Vector3 angles, float seconds) =>
            Turn(node, seconds, t => angles * (1 - Math.Abs(2 * t - 1)));

        /// <summary>The opacity of the node with all below it.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            Number(node, () => node.Alpha, alpha => node.Alpha = alpha, to, seconds);
    }

    /// <summary>The alpha of one graphic's own colour.</summary>
    public static Tween TweenColorAlpha(this Graphic graphic, float to, float seconds) =>
        Number(graphic, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds);

    static Tween Turn(Node node, float seconds, Func<float, Vector3> anglesAt) => Owned(node, seconds, () =>
    {
        var from = node.Rotation;
        return t =>
        {
            // Without the remainder, a full turn would end a rounding error away from upright.
            var angles = anglesAt(t);
            node.Rotation = from * Node.Euler(new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360));
        };
    });

    static Tween Number(Node node, Func<float> get, Action<float> set, float to, float seconds)
    {
        var tween = Tween.Value(get, set, to, seconds);
        tween.Owner = node;
        return tween;
    }

    static Tween Vector(
        Node node, Func<Vector3> get, Action<Vector3> set, Func<Vector3, Vector3> goal, float seconds) =>
        Owned(node, seconds, () =>
        {
            var from = get();
            var to = goal(from);
            return t => set(Vector3.Lerp(from, to, t));
        });

    static Tween Owned(Node node, float seconds, Func<Action<float>> begin)
    {
        var tween = Tween.Create(seconds, begin);
        tween.Owner = node;
        return tween;
    }
}
