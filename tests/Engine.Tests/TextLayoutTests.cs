/*
 * Checks how text is broken into lines, shrunk to a box, cut short, coloured and drawn. Measure
 * lays a sample out on an unlimited line, and tests use its size as their box, so they state
 * widths as "as wide as this text" and not in pixels of a particular font. Create lays text out at
 * the style's size, while Fit may go down to a smallest size before it cuts words or text. Draw
 * renders into a small bitmap for tests that compare pixels.
 */
using System.Globalization;
using SkiaSharp;

namespace Spider.Engine.Tests;

public class TextLayoutTests
{
    const float Unlimited = float.PositiveInfinity;

    static readonly TextStyle Style = new(20, Align: TextAlign.Left, RichText: true);

    /// <summary>
    /// A bar marks each place where a new line should start. In "one two |three" the line has room
    /// for "th" but not for the whole word, so the word moves down. A question mark may not begin a
    /// line and an opening bracket may not end one, so each takes its neighbour along. Only the six
    /// zeros are wider than a line, so only they count as a broken word.
    /// </summary>
    [Theory]
    [InlineData("one two |three", "one two th", false)]
    [InlineData("well-|placed", "well-plac", false)]
    [InlineData("a\n|\n|b", "wide enough", false)]
    [InlineData("one <color=red>two</color> |three", "one two", false)]
    [InlineData("放弃当|前牌局", "放弃当", false)]
    [InlineData("放弃|当？前", "放弃当", false)]
    [InlineData("放弃|（当）", "放弃当", false)]
    [InlineData("카드 |이동하여", "카드 이동하", false)]
    [InlineData("a |0000|00", "0000", true)]
    public void BreaksLinesWhereAReaderExpects(string lines, string asWideAs, bool cutsAWord)
    {
        var text = lines.Replace("|", "");
        using var layout = TextLayout.Create(text, Style, Measure(asWideAs).X);

        // Line starts include 0 for the first line; each line ends where the next begins, and the
        // last at the end of the text. Positions count the tags too, so the slices give back the
        // source.
        var ends = layout.LineStarts.Skip(1).Append(text.Length);
        Assert.Equal(lines, string.Join('|', layout.LineStarts.Zip(ends, (start, end) => text[start..end])));
        Assert.Equal(cutsAWord, layout.BrokeWord);
        // At size 20 a line is 25 high, and an empty line counts in full: "a\n\nb" comes to 75.
        Assert.Equal(layout.LineStarts.Count * 25, layout.Size.Y, 0.01);
    }

    // A fallback font draws the enclosing circle, so the shaper does not join it to its letter.
    [Theory]
    [InlineData("Donaudampfschifffahrtsgesellschaft", "Donau")]
    [InlineData("a\u20DDb\u20DDc\u20DDd\u20DDe\u20DDf\u20DDg\u20DDh\u20DD", "a\u20DDb\u20DD")]
    [InlineData("e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301e\u0301", "e\u0301e\u0301")]
    [InlineData("👨‍👩‍👧👍🏽🇩🇪👨‍👩‍👧👍🏽🇩🇪👨‍👩‍👧👍🏽🇩🇪", "👨‍👩‍👧👍🏽")]
    public void CutsAWordTooLongForItsLineBetweenLetters(string word, string asWideAs)
    {
        // A pixel of slack keeps rounding from pushing out the last letter meant to fit.
        var width = Measure(asWideAs).X + 1;
        using var layout = TextLayout.Create(word, Style, width);

        var letters = StringInfo.ParseCombiningCharacters(word);
        Assert.True(layout.BrokeWord);
        Assert.True(layout.LineStarts.Count > 2);
        Assert.Subset(letters.ToHashSet(), layout.LineStarts.ToHashSet());
        Assert.InRange(layout.Size.X, 0, width);
    }

    [Theory]
    [InlineData(true, 400, 80, 8)]
    [InlineData(false, 400, 80, 1)]
    [InlineData(true, 400, 1, 1)]
    public void ShrinksATextTooLongForItsBoxAndEndsItWithAnEllipsis(bool wrap, float width, float height, int lines)
    {
        var text = string.Concat(Enumerable.Repeat("Version 2.0 brings new themes, ", 40));
        using var layout = TextLayout.Fit(text, Style, new(width, height), 8, wrap);

        // At the smallest size, 8, a line is 10 high, so a height of 80 holds eight. A height of 1
        // holds none, yet one line is still kept.
        Assert.Equal((8, true, lines), (layout.FontSize, layout.Truncated, layout.LineStarts.Count));
        Assert.EndsWith("…", layout.Text);
        // Without its ellipsis, and any space before it, the text must be an unaltered beginning
        // of the source.
        Assert.StartsWith(layout.Text[..^1].TrimEnd(), text);
        Assert.InRange(layout.Size.X, 0, width);
    }

    [Fact]
    public void CutsAWordToFitBeforeItCutsTheText()
    {
        var word = string.Concat(Enumerable.Repeat("Long", 20));
        // At size 10 the word is about half as wide as at 20, still twice the width of the box, so
        // shrinking alone cannot save it. There is height to spare, so it is broken and no text is
        // lost.
        using var layout = TextLayout.Fit(word, Style, new(Measure(word).X / 4, 200), 10, wrap: true);

        Assert.Equal((10, true, false, word), (layout.FontSize, layout.BrokeWord, layout.Truncated, layout.Text));
        Assert.True(layout.LineStarts.Count > 1);
    }

    /// <summary>
    /// Covers empty text, a lone line break, half a surrogate pair and tags that are unmatched or
    /// have senseless values, all in a box of no size. Layout must not throw and must stop at the
    /// smallest size.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\n")]
    [InlineData("a lone \ud83d surrogate, a < sign, </size><size=-1><color=>")]
    public void SurvivesOddTextInNoRoom(string text)
    {
        using var layout = TextLayout.Fit(text, Style, Vector2.Zero, 5, wrap: true);
        Assert.Equal(5, layout.FontSize);
    }

    [Fact]
    public void FitsAtTheLargestSizeThatCutsNoWord()
    {
        var word = Measure("Herausforderung");
        using var shrunk = TextLayout.Fit("Eine Herausforderung", Style, new(word.X * 0.75f, 500), 5, wrap: true);
        using var untouched = TextLayout.Fit("Herausforderung", Style, word, 5, wrap: false);

        // The long word needs 0.75 of its width at size 20, which is size 15; the range leaves
        // room for the search to stop slightly short.
        Assert.InRange(shrunk.FontSize, 14.8f, 15.05f);
        Assert.False(shrunk.BrokeWord);
        // The box is exactly as large as the word, and an exact fit must not shrink it.
        Assert.Equal(20, untouched.FontSize);
    }

    [Fact]
    public void TagsSetSizeAndColourAndKeepThePaintsAlpha()
    {
        Assert.Equal(Measure("Hi") * 2, Measure("<size=40>Hi</size>"));
        Assert.True(Measure("<b>Hi").X > Measure("Hi").X);

        // The tag replaces the paint's red, green and blue but not its alpha of 128. At size 60
        // the strokes are thick enough to have fully covered pixels, where the colour is exact.
        var pixels = Draw("<size=60><color=#ff0000>I</color>I</size>", Style, SKColors.Blue.WithAlpha(128));
        Assert.Contains(SKColors.Red.WithAlpha(128), pixels);
        Assert.Contains(SKColors.Blue.WithAlpha(128), pixels);
    }

    /// <summary>
    /// Both drawings use the same code point, so only the language can make the pixels differ.
    /// </summary>
    [Fact]
    public void TheLanguageChoosesTheFormOfAChineseCharacter() => Assert.NotEqual(
        Draw("直", Style with { Language = "ja" }, SKColors.Black),
        Draw("直", Style with { Language = "zh-Hans" }, SKColors.Black));

    [Fact]
    public void MakesItsBlobsAnewOnlyAfterManyPlacesOnThePixelGrid()
    {
        using var layout = TextLayout.Create("Hi", Style, Unlimited);
        using var bitmap = new SKBitmap(80, 80);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Black };

        // A label and its shadow, moved by whole pixels, stay in the same two places.
        for (var frame = 0; frame < 20; frame++)
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(frame, 2 * frame));
            layout.Draw(canvas, 0.5f, 0, 40, paint);
            layout.Draw(canvas, 0.5f, 2.25f, 40, paint);
        }
        Assert.Equal(0, layout.Renewals);

        // Sliding by fractions of a pixel, or growing, each frame is somewhere new.
        for (var frame = 0; frame < 16; frame++)
        {
            canvas.SetMatrix(SKMatrix.CreateScale(1 + frame / 100f, 1));
            layout.Draw(canvas, frame * 0.3f, 0, 40, paint);
        }
        // Sixteen new places cost four renewals, so a new place does not by itself mean new blobs.
        Assert.Equal(4, layout.Renewals);

        canvas.ResetMatrix();
        canvas.Clear();
        layout.Draw(canvas, 0, 0, bitmap.Width, paint);
        // After all those moves the used layout must draw exactly what a fresh one does.
        Assert.Equal(Draw("Hi", Style, SKColors.Black), bitmap.Pixels);
    }

    static Vector2 Measure(string text)
    {
        using var layout = TextLayout.Create(text, Style, Unlimited);
        return layout.Size;
    }

    static SKColor[] Draw(string text, TextStyle style, SKColor color)
    {
        using var layout = TextLayout.Create(text, style, Unlimited);
        using var bitmap = new SKBitmap(80, 80);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = color };
        canvas.Clear();
        layout.Draw(canvas, 0, 0, bitmap.Width, paint);
        return bitmap.Pixels;
    }
}
