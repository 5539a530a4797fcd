namespace Spider;

/// <summary>Flies all cards at once between their places and a circle that lies outside the window.</summary>
public abstract class RadialAnimation : BaseWinAnimation
{
    Vector3[] pos = [];
    float time, scale;
    Ease ease;

    /// <param name="scale">The cards' units per pixel.</param>
    public RadialAnimation Setting(Vector3[] pos, float time, Ease ease, float scale)
    {
        (this.pos, this.time, this.ease, this.scale) = (pos, time, ease, scale);
        return this;
    }

    protected Sequence Fly(IReadOnlyList<Node> cards, bool inwards) => Together(cards, (card, i) =>
    {
        var direction = pos[i] == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(pos[i]);
        var outer = direction * (scale * Screen.Size.Length() / 2 + OffScreen.Margin);
        var (from, to) = inwards ? (outer, pos[i]) : (pos[i], outer);
        card.Position = inwards ? outer : OffScreen.Far;
        return JumpThen(card, from, card.TweenPosition(to, time).Eased(ease));
    });
}

/// <summary>Gathers the cards from all round into a figure.</summary>
public sealed class AroundToCenterAnimation : RadialAnimation
{
    public override Sequence SetUp(IReadOnlyList<Node> cards) => Fly(cards, inwards: true);
}

/// <summary>Bursts a figure outwards.</summary>
public sealed class CenterToAroundAnimation : RadialAnimation
{
    public override Sequence SetUp(IReadOnlyList<Node> cards) => Fly(cards, inwards: false);
}

/// <summary>Where cards wait unseen.</summary>
public static class OffScreen
{
    /// <summary>A card this far beyond the window's edge does not show.</summary>
    public const float Margin = 200;

    public static readonly Vector3 Far = new(99999);
}
