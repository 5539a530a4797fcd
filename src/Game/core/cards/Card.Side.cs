using SkiaSharp;

namespace Spider;

public sealed partial class Card
{
    /// <summary>The face or the back, less what the next card of its pile covers.</summary>
    sealed class Side(Card card) : Image
    {
        // As a share of the width.
        const float CornerRadius = 0.07f;

        Card? Next => card.Parent is IHeap and Node pile && card.LiesFlat
            && pile.Children.ElementAtOrDefault(card.SiblingIndex + 1) is Card { LiesFlat: true } next
                ? next
                : null;

        // A squared-up pile shows only its top. Thirteen shadows would make a black rim.
        protected override void Draw(Painter painter)
        {
            if (card.Parent is GameHeap || Next is not { } next || Vector3.Distance(next.Position, card.Position) >= 1)
                base.Draw(painter);
        }

        protected override SKRect Hidden(SKRect bounds)
        {
            if (Next is not { } next)
                return SKRect.Empty;
            bounds.Offset(next.Position.X - card.Position.X, card.Position.Y - next.Position.Y);
            return SKRect.Inflate(bounds, 0, -CornerRadius * Width);
        }
    }

    /// <summary>Whole and opaque: not fading, flipping, turning or shaking.</summary>
    bool LiesFlat => Active && Alpha >= 1 && image.Color.A >= 1 && IsPlain(this) && IsPlain(shakeRt)
        && shakeRt.AnchoredPosition == Vector2.Zero;

    static bool IsPlain(Node node) =>
        Vector3.Distance(node.Scale, Vector3.One) < 1e-3f && MathF.Abs(node.Rotation.W) > 1 - 1e-6f;
}
