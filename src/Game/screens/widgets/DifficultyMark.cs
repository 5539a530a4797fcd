namespace Spider;

/// <summary>How the screens name and picture a difficulty: by the suits that it is played with.</summary>
public static class DifficultyMark
{
    static readonly Color Red = Color.Hex(0xFF7A6B);
    static readonly (string Icon, Color Color)[] Suits =
        [("spade", Palette.Ivory), ("heart", Red), ("club", Palette.Ivory), ("diamond", Red)];

    public static string Key(int difficulty) => difficulty switch
    {
        0 => "单色",
        1 => "双色",
        _ => "四色",
    };

    public static Stack Icons(int difficulty, float size) =>
        new Stack(Axis.Horizontal) { Height = size, FitContent = true }.With(
            Suits.Take(1 << difficulty).Select(suit => Kit.Icon(suit.Icon, size, suit.Color)));
}
