/*
 * Cuts a text into spans that leave out the tags, each with the scale and colour in force there.
 * Parse goes from one '<' to the next and hands what the brackets hold to Obey, which pushes or
 * pops the two stacks whose tops Parse reads. Colour and size therefore nest independently, and a
 * tag left open lasts to the end of the text.
 */
using System.Globalization;
using SkiaSharp;

namespace Spider.Engine;

/// <summary>A stretch of text between tags. Its scale is relative to the style's size.</summary>
readonly record struct TextSpan(int Start, int End, float Scale, SKColor? Color);

/// <summary>Reads colour and size tags. Anything else between angle brackets is ordinary text.</summary>
static class RichText
{
    public static List<TextSpan> Parse(string text, TextStyle style)
    {
        if (!style.RichText || !text.Contains('<'))
            return [new TextSpan(0, text.Length, 1, null)];

        var spans = new List<TextSpan>();
        var scales = new Stack<float>([1]);
        var colors = new Stack<SKColor?>([null]);
        var start = 0;
        for (var open = text.IndexOf('<'); open >= 0; open = text.IndexOf('<', open + 1))
        {
            var close = text.IndexOf('>', open);
            if (close < 0)
                break;
            // Taken before Obey changes the stacks, as this stretch still has the old look.
            var before = new TextSpan(start, open, scales.Peek(), colors.Peek());
            // An unknown tag leaves start alone, so its brackets stay in the text.
            if (!Obey(text[(open + 1)..close]))
                continue;
            spans.Add(before);
            start = close + 1;
        }

        spans.Add(new TextSpan(start, text.Length, scales.Peek(), colors.Peek()));
        return spans;

        bool Obey(string tag)
        {
            switch (tag.ToLowerInvariant().Split('=', StringSplitOptions.TrimEntries))
            {
                case ["color", var value]:
                    // A bad colour repeats the current one, so that its closing tag pops its own
                    // entry.
                    colors.Push(ParseColor(value.Trim('"')) ?? colors.Peek());
                    return true;
                case ["size", var value]:
                    var valid = float.TryParse(value.Trim('"'), CultureInfo.InvariantCulture, out var size)
                        && float.IsFinite(size) && size > 0;
                    // Sizes are absolute, not multiplied when nested: 20 in a style of 40 gives
                    // 0.5.
                    scales.Push(valid ? size / style.Size : scales.Peek());
                    return true;
                case ["/color"]:
                    // The bottom entry stays, so Peek works even after a stray closing tag.
                    if (colors.Count > 1)
                        colors.Pop();
                    return true;
                case ["/size"]:
                    if (scales.Count > 1)
                        scales.Pop();
                    return true;
                default:
                    return false;
            }
        }
    }

    /// <summary>
    /// Expects lower case, as Obey provides. "#ff000080" becomes "80ff0000".
    /// </summary>
    static SKColor? ParseColor(string value) => value switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        "grey" or "gray" => SKColors.Gray,
        "red" => SKColors.Red,
        "orange" => SKColors.Orange,
        "yellow" => SKColors.Yellow,
        "lime" => SKColors.Lime,
        "green" => SKColors.Green,
        "cyan" => SKColors.Cyan,
        "lightblue" => SKColors.LightBlue,
        "blue" => SKColors.Blue,
        "purple" => SKColors.Purple,
        "magenta" => SKColors.Magenta,
        "brown" => SKColors.Brown,

        // A tag has the alpha last; Skia wants it first.
        ['#', ..] when value.Length == 9 => ParseHex(value[7..] + value[1..7]),
        ['#', ..] => ParseHex(value),
        _ => null,
    };

    static SKColor? ParseHex(string digits) => SKColor.TryParse(digits, out var color) ? color : (SKColor?)null;
}
