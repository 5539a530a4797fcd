using System.Globalization;

namespace Spider.Desktop;

/// <summary>A window's size in the desktop's own units, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 240;
    public const int LongestSide = 8192;

    public static WindowSize Default => new(1280, 720);

    public bool IsLandscape => Width > Height;

    /// <summary>Null if the text is no size, or one outside the limits.</summary>
    public static WindowSize? Parse(string text) =>
        text.Trim().Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");

    static int? Side(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
