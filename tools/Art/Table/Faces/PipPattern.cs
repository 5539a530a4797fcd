/*
 * Builds the larger patterns by adding pips to smaller ones, so moving a pip in four also moves it
 * in five to ten; other counts throw.
 */
namespace Spider.Art;

/// <summary>The customary places of two to ten pips, from -1 to 1 across and down.</summary>
static class PipPattern
{
    const float Third = 1f / 3;

    public static (float X, float Y)[] Of(int count) => count switch
    {
        2 => [(0, -0.85f), (0, 0.85f)],
        3 => [(0, -1), (0, 0), (0, 1)],
        4 => [.. Row(-1), .. Row(1)],
        5 => [.. Of(4), (0, 0)],
        6 => [.. Of(4), .. Row(0)],
        7 => [.. Of(6), (0, -0.5f)],
        8 => [.. Of(7), (0, 0.5f)],
        9 => [.. FourRows, (0, 0)],
        10 => [.. FourRows, (0, -2 * Third), (0, 2 * Third)],
        _ => throw new ArgumentOutOfRangeException(nameof(count)),
    };

    /// <summary>
    /// Four rows at -1, -1/3, 1/3 and 1 lie 2/3 apart.
    /// </summary>
    static (float, float)[] FourRows => [.. Of(4), .. Row(-Third), .. Row(Third)];

    static (float, float)[] Row(float y) => [(-1, y), (1, y)];
}
