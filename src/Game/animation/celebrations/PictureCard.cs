using SkiaSharp;

namespace Spider;

/// <summary>A card's face with its shadow, which stands in for a real card in a celebration.</summary>
public sealed class PictureCard : Image
{
    /// <summary>How far the shadow's picture reaches beyond the card on every side.</summary>
    const float ShadowMargin = 12;

    Sprite? shadow;

    public PictureCard() => Size = Pose.CardSize;

    /// <summary>Takes a real card's face, in the style that is chosen now.</summary>
    public void Wear(Card card)
    {
        int style = DataManager.Instance.SettingCardFront;
        Sprite = ResoucesManager.Instance.GetCardFront(card.Suit, card.Number, style);
        shadow = ResoucesManager.Instance.GetCardShadow(style);
    }

    /// <summary>Takes everything from a pose but its place.</summary>
    public void Strike(Pose pose) => (Scale, Angle, Pivot, Color) = (pose.Scale, pose.Angle, pose.Pivot, pose.Tint);

    protected override void Draw(Painter painter)
    {
        if (shadow is not null && Color.A > 0 && painter.IsOnScreen(ShadowMargin))
        {
            var rect = SKRect.Inflate(painter.Bounds, ShadowMargin, ShadowMargin);
            painter.DrawFiltered(shadow, rect, painter.BeginTinted(Color.White.WithAlpha(Color.A)));
        }
        base.Draw(painter);
    }
}
