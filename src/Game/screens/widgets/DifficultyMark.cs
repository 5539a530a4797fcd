namespace Spider;

/// <summary>How the screens name and picture a difficulty: by the suits that it is played with.</summary>
public static class DifficultyMark
{
    static readonly Color Red = Color.Hex(0xFF7A6B), DeepRed = Color.Hex(0xB8232F);
    static readonly string[] Suits = ["spade", "heart", "club", "diamond"];

    public static string Key(int difficulty) => difficulty switch
    {
        0 => "单色",
        1 => "双色",
        _ => "四色",
    };

    /// <param name="on">The tone of the surface that the suits stand on.</param>
    public static Stack Icons(int difficulty, float size, Tone on = Tone.Quiet)
    {
        var (black, red) = (Kit.InkOn(on), on == Tone.Primary ? DeepRed : Red);
        int count = 1 << difficulty;
        return new Stack(Axis.Horizontal).Sized(count * size, size).With(
            Suits.Take(count).Select((suit, i) => Kit.Icon(suit, size, i % 2 == 0 ? black : red)));
    }
}
