namespace Spider;

/// <summary>A card's face with its shadow, which stands in for a real card in a celebration.</summary>
public sealed class PictureCard : Image
{
    public PictureCard() => Size = Pose.CardSize;

    /// <summary>Takes a real card's face, in the style that is chosen now.</summary>
    public void Wear(Card card)
    {
        int style = DataManager.Instance.SettingCardFront;
        Sprite = ResoucesManager.Instance.GetCardFront(card.Suit, card.Number, style);
        Shadow = new DropShadow(ResoucesManager.Instance.GetCardShadow(style), Card.ShadowReach);
    }

    /// <summary>Takes everything from a pose but its place.</summary>
    public void Strike(Pose pose) => (Scale, Angle, Pivot, Color) = (pose.Scale, pose.Angle, pose.Pivot, pose.Tint);
}
