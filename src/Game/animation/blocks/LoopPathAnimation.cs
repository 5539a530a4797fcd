namespace Spider;

/// <summary>Spreads the cards evenly round a closed shape, then runs them round it.</summary>
public sealed class LoopPathAnimation : BaseWinAnimation
{
    Vector3[] path = [];
    float[] lengthNodes = [];
    float time, moveTime, loop;
    Ease ease;

    /// <param name="loop">The number of laps, which need not be whole.</param>
    /// <param name="moveTime">The time to get onto the shape, which comes before <paramref name="time"/>.</param>
    public LoopPathAnimation Setting(Vector3[] path, float time, Ease ease, float loop, float size, float moveTime)
    {
        this.path = path.Closed().Scaled(size);
        (this.time, this.ease, this.loop, this.moveTime) = (time, ease, loop, moveTime);
        lengthNodes = this.path.RunningLengths();
        return this;
    }

    public override Sequence SetUp(IReadOnlyList<Node> cards)
    {
        var shape = new Polyline(path);
        return Together(cards, (card, i) =>
        {
            float place = (i + 1f) / cards.Count;
            var run = new Sequence().Append(card.TweenPosition(shape.At(place), moveTime));
            return loop > 0 ? run.Append(card.TweenPath(Laps(shape, place), time).Eased(ease)) : run;
        });
    }

    /// <summary>The corners passed from a fraction of the perimeter onwards, and the end of the run.</summary>
    IEnumerable<Vector3> Laps(Polyline shape, float from)
    {
        float to = from + loop;
        for (int lap = 0; lap < to; lap++)
        {
            for (int corner = 1; corner < path.Length; corner++)
            {
                float at = lap + lengthNodes[corner] / lengthNodes[^1];
                if (at > from && at < to)
                    yield return path[corner];
            }
        }
        yield return shape.At(to % 1);
    }
}

/// <summary>Runs the cards round a rectangle that is smaller than the window by the margins.</summary>
public sealed class RectangleAnimation : BaseWinAnimation
{
    float offTop, offBottom, offleft, offright, time, moveTime;
    Ease ease;
    int loop;

    public RectangleAnimation Setting(
        float top, float bottom, float left, float right, float time, Ease ease, int loop, float moveTime)
    {
        (offTop, offBottom, offleft, offright) = (top, bottom, left, right);
        (this.time, this.ease, this.loop, this.moveTime) = (time, ease, loop, moveTime);
        return this;
    }

    public RectangleAnimation Setting(float width, float height, float time, Ease ease, int loop, float moveTime) =>
        Setting(height, height, width, width, time, ease, loop, moveTime);

    public RectangleAnimation Setting(Vector2 offSize, float time, Ease ease, int loop, float moveTime) =>
        Setting(offSize.X, offSize.Y, time, ease, loop, moveTime);

    public override Sequence SetUp(IReadOnlyList<Node> cards)
    {
        float left = (offleft - Screen.Width) / 2, right = (Screen.Width - offright) / 2;
        float top = (Screen.Height - offTop) / 2, bottom = (offBottom - Screen.Height) / 2;
        var corners = Paths.Line((left, top), (right, top), (right, bottom), (left, bottom));
        return new LoopPathAnimation().Setting(corners, time, ease, loop, 1, moveTime).Play(cards);
    }
}
