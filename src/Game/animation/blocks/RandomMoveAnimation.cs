/*
 * Moves all cards along one shared list of random offsets, each added to the card's own place, so
 * the figure keeps its shape while it travels.
 */
namespace Spider;

/// <summary>Carries a whole figure on a random round through the four quadrants, and back.</summary>
public sealed class RandomMoveAnimation : BaseWinAnimation
{
    static readonly Vector2[] Quadrants = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// Needs a place for each card, matched by index.
    /// </summary>
    Vector3[] pos = [];
    Vector2 size;
    float time;
    int points;
    Ease ease;

    /// <param name="size">The box that the round stays in.</param>
    public RandomMoveAnimation Setting(Vector3[] pos, float time, Vector2 size, int points, Ease ease)
    {
        (this.pos, this.time, this.size, this.points, this.ease) = (pos, time, size, points, ease);
        return this;
    }

    public RandomMoveAnimation Setting(Vector3[] pos, float time, float size, int points, Ease ease) =>
        Setting(pos, time, new Vector2(size), points, ease);

    public override Sequence SetUp(IReadOnlyList<Node> cards)
    {
        // Built once as an array, because a lazy query would pick new random stops for each card;
        // the closing zero brings them home.
        Vector3[] round = [.. Enumerable.Range(0, points).Select(Stop), Vector3.Zero];
        return Together(cards, (card, i) =>
        {
            card.Position = pos[i];
            return JumpThen(card, pos[i], card.TweenPath(round.Select(offset => pos[i] + offset), time).Eased(ease));
        });
    }

    /// <summary>
    /// With a width of 400, x lands 100 to 200 from the centre.
    /// </summary>
    Vector3 Stop(int index) =>
        new(Quadrants[index % 4] * size * new Vector2(Rng.Range(0.25f, 0.5f), Rng.Range(0.25f, 0.5f)), 0);
}
