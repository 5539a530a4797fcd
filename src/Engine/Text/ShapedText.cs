using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Spider.Engine;

/// <summary>A glyph and the character it starts at. Distances are in ems of the whole text's size, y down.</summary>
readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);

/// <summary>Neighbouring glyphs of one font, size and colour.</summary>
readonly record struct GlyphRun(ShapingFont Font, TextSpan Span, Glyph[] Glyphs);

/// <summary>The characters of one line, without the blanks at its end, and its size in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Scale);

/// <summary>A text turned into glyphs, measured in ems so that it can be broken into lines at any size.</summary>
sealed class ShapedText
{
    /// <summary>Lets a text fit again into the very width it was measured at, despite rounding.</summary>
    const float Tolerance = 1e-3f;

    readonly string text;

    /// <summary>One for each character; those of tags, and those merged into a ligature, have no scale.</summary>
    readonly (float Advance, float Scale)[] cells;

    /// <summary>
    /// Whether a character starts what a reader sees as one letter. A mark that a fallback font draws has a glyph of
    /// its own, yet it stays with the letter before it, and so do the parts of an emoji.
    /// </summary>
    readonly bool[] startsLetter;

    public ShapedText(string text, TextStyle style)
    {
        this.text = text;
        cells = new (float, float)[text.Length];
        startsLetter = new bool[text.Length];
        for (var i = 0; i < text.Length; i += StringInfo.GetNextTextElementLength(text, i))
            startsLetter[i] = true;
        using var buffer = new Buffer();
        using var language = new Language(style.Language);
        var primary = SystemFonts.Primary(style.Face);
        foreach (var span in RichText.Parse(text, style))
        {
            var (start, font) = (span.Start, primary);
            for (var i = span.Start; i < span.End;)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
                var wanted = ClingsToPrevious(rune) && (font.Has(rune.Value) || Rune.IsControl(rune)) ? font
                    : primary.Has(rune.Value) ? primary
                    : SystemFonts.Fallback(style.Face, style.Language, rune.Value) ?? primary;
                if (wanted != font)
                {
                    Shape(buffer, language, font, span with { Start = start, End = i });
                    (start, font) = (i, wanted);
                }

                i += length;
            }

            Shape(buffer, language, font, span with { Start = start });
        }
    }

    public string Text => text;

    public List<GlyphRun> Runs { get; } = [];

    /// <summary>Breaks the text into lines of at most <paramref name="maxWidth"/> ems.</summary>
    public List<TextLine> Wrap(float maxWidth, out bool brokeWord)
    {
        var lines = new List<TextLine>();
        var (start, lastChance, width, previous) = (0, 0, 0f, '\n');
        brokeWord = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                EndLine(i, i + 1);
                width = 0;
                continue;
            }

            if (!startsLetter[i])
                continue;
            var next = NextLetter(i);
            if (!IsDrawn(i, next))
                continue;
            if (width > 0 && LineBreaks.AllowedBetween(previous, text[i]))
                lastChance = i;
            var letter = Measure(i, next);
            while (width > 0 && width + letter > maxWidth + Tolerance && !LineBreaks.IsBlank(text[i]))
            {
                var cut = lastChance > start ? lastChance : i;
                brokeWord |= lastChance <= start;
                EndLine(cut, cut);
                width = Measure(start, i);
            }

            width += letter;
            previous = text[i];
        }

        EndLine(text.Length, text.Length);
        return lines;

        void EndLine(int end, int next)
        {
            while (end > start && LineBreaks.IsBlank(text[end - 1]))
                end--;
            var scale = 0f;
            for (var i = start; i < end; i++)
                scale = Math.Max(scale, cells[i].Scale);
            lines.Add(new TextLine(start, end, Measure(start, end), scale > 0 ? scale : 1));
            start = next;
        }
    }

    /// <summary>
    /// The end of the most whole letters from <paramref name="start"/> to <paramref name="end"/> that are no wider than
    /// <paramref name="width"/> ems together.
    /// </summary>
    public int Reach(int start, int end, float width)
    {
        var reach = start;
        for (var i = start; i < end; i = NextLetter(i))
        {
            width -= Measure(i, NextLetter(i));
            if (width + Tolerance < 0)
                break;
            reach = Math.Min(NextLetter(i), end);
        }
        return reach;
    }

    /// <summary>Where the letter before the one at <paramref name="index"/> starts.</summary>
    public int PreviousLetter(int index)
    {
        do
            index--;
        while (index > 0 && !startsLetter[index]);
        return Math.Max(index, 0);
    }

    int NextLetter(int index)
    {
        do
            index++;
        while (index < text.Length && !startsLetter[index]);
        return index;
    }

    bool IsDrawn(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (cells[i].Scale > 0)
                return true;
        }
        return false;
    }

    public float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += cells[i].Advance;
        return width;
    }

    static bool ClingsToPrevious(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.SpaceSeparator;

    void Shape(Buffer buffer, Language language, ShapingFont font, TextSpan span)
    {
        if (span.End == span.Start)
            return;
        buffer.ClearContents();
        buffer.AddUtf16(text, span.Start, span.End - span.Start);
        buffer.Language = language;
        buffer.GuessSegmentProperties();
        font.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var unit = font.EmsPerUnit * span.Scale;
        var glyphs = new List<Glyph>(infos.Length);
        for (var i = 0; i < infos.Length; i++)
        {
            var character = (int)infos[i].Cluster;
            if (char.IsControl(text[character]))
                continue;
            var advance = positions[i].XAdvance * unit;
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * unit;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, character, advance, offset));
            cells[character] = (cells[character].Advance + advance, span.Scale);
        }

        Runs.Add(new GlyphRun(font, span, [.. glyphs]));
    }
}
