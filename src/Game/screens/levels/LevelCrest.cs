namespace Spider;

/// <summary>The crest of the player's title, with the numbered badge of the highest levels.</summary>
public sealed class LevelCrest : Node
{
    const int HighestBackground = 3, NumbersPerBackground = 10;
    const float NumberRoom = 65, BadgeSize = 110;

    // The badge is designed for a crest of this size, and scales with it.
    const float DesignSize = 300;

    readonly Image numberBg = new();
    readonly Label numberText = Kit.Value(56, FontFace.Bold);

    public LevelCrest(float size)
    {
        Size = new Vector2(size);
        numberBg.Scale = new Vector3(size / DesignSize);
        numberText.Sizing = LabelSizing.GrowWidth;
        this.With(logo.Fill(), numberBg.Sized(BadgeSize, BadgeSize).At(size * 0.3f, size * -0.3f).With(numberText));
    }

    public Image logo { get; } = new();

    /// <summary>The background and the number that a badge index shows; null for no badge.</summary>
    public static (int Background, int Number)? Badge(int index)
    {
        int background = Math.Min(index / NumbersPerBackground, HighestBackground);
        return index <= 0 ? null : (background, index - background * NumbersPerBackground);
    }

    public void Refresh()
    {
        var (data, art) = (DataManager.Instance, ResoucesManager.Instance);
        logo.Sprite = art.GetLevelLogo(data.GetLevelLogoIndex());
        if (Badge(data.GetLevelNumberIndex()) is not var (background, number))
        {
            numberBg.Alpha = 0;
            return;
        }
        (numberBg.Alpha, numberBg.Sprite, numberText.Text) = (1, art.GetLevelNumberBg(background), number.Text());
        numberText.Scale = new Vector3(numberText.Text.Length > 1 ? NumberRoom / numberText.PreferredWidth : 1);
    }
}
