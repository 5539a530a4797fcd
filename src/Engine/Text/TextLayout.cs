using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spider.Engine;

/// <summary>A text that has been shaped and broken into lines, ready to be drawn any number of times.</summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>The height of a line as a multiple of the font size, the same for every script.</summary>
    public const float LineSpacing = 1.25f;

    /// <summary>How far above the baseline, in ems, capitals and Chinese characters have their middle.</summary>
    const float OpticalMiddle = 0.36f;

    const int FitSteps = 8;

    /// <summary>How far a text may pass its box before it counts as not fitting.</summary>
    const float Rounding = 0.1f;

    /// <summary>What ends a text that has been cut short.</summary>
    const string Ellipsis = "…";

    // Skia's GPU text keeps what it made of a blob for each place on the pixel grid where the blob was drawn, for as
    // long as the blob lives. A label that slides or grows each time its panel opens would pile those up, so after this many
    // places the blobs are made anew, and the old ones' copies go with them.
    const int MostPlaces = 4;

    readonly float alignment;
    readonly ShapedText shaped;
    readonly List<TextLine> lines;
    readonly List<(SKTextBlob Blob, SKColor? Color, float LineWidth)> pieces = [];
    readonly List<Place> places = new(MostPlaces);

    TextLayout(ShapedText shaped, TextAlign align, float size, float maxWidth, bool truncated = false)
    {
        Truncated = truncated;
        Text = shaped.Text;
        alignment = align switch { TextAlign.Left => 0, TextAlign.Center => 0.5f, _ => 1 };
        this.shaped = shaped;
        lines = shaped.Wrap(maxWidth / size, out var brokeWord);
        BrokeWord = brokeWord;
        FontSize = size;
        Size = Extent(lines) * size;
        LineStarts = lines.ConvertAll(line => line.Start);
        BuildPieces();
    }

    public float FontSize { get; }

    /// <summary>The text as it is set: with the ellipsis, when it was cut short.</summary>
    public string Text { get; }

    /// <summary>The width of the widest line and the height of all lines.</summary>
    public Vector2 Size { get; }

    /// <summary>The index into the text of each line's first character.</summary>
    public IReadOnlyList<int> LineStarts { get; }

    /// <summary>Whether a word was wider than a line and had to be cut.</summary>
    public bool BrokeWord { get; }

    /// <summary>Whether the text was too long for its box, and ends early with an ellipsis.</summary>
    public bool Truncated { get; }

    /// <summary>How many times the blobs were made anew for being drawn in too many places.</summary>
    internal int Renewals { get; private set; }

    /// <summary>Sets a text in lines no wider than <paramref name="maxWidth"/>; infinity means no wrapping.</summary>
    public static TextLayout Create(string text, TextStyle style, float maxWidth) =>
        new(new ShapedText(text, style), style.Align, style.Size, maxWidth);

    /// <summary>
    /// Sets a text at the largest size, from the style's down to <paramref name="minSize"/>, at which it fits the box
    /// with no word cut. If none does, it is set at the smallest, with words cut where they must be, and what still
    /// finds no room is left out for an ellipsis.
    /// </summary>
    public static TextLayout Fit(string text, TextStyle style, Vector2 box, float minSize, bool wrap)
    {
        var shaped = new ShapedText(text, style);
        var maxWidth = wrap ? box.X : float.PositiveInfinity;
        var fitted = Fits(style.Size, wordsWhole: true);
        var (good, tooLarge) = (fitted ? style.Size : Math.Min(minSize, style.Size), style.Size);
        for (var step = 0; step < FitSteps && good < tooLarge; step++)
        {
            var middle = (good + tooLarge) / 2;
            var fits = Fits(middle, wordsWhole: true);
            (good, tooLarge, fitted) = fits ? (middle, tooLarge, true) : (good, middle, fitted);
        }

        return fitted || Fits(good, wordsWhole: false)
            ? new TextLayout(shaped, style.Align, good, maxWidth)
            : Shorten(shaped, style with { Size = good }, box, maxWidth);

        bool Fits(float size, bool wordsWhole)
        {
            var extent = Extent(shaped.Wrap(maxWidth / size, out var brokeWord)) * size;
            return !(wordsWhole && brokeWord) && extent.X <= box.X + Rounding && extent.Y <= box.Y + Rounding;
        }
    }

    /// <summary>
    /// Sets the lines that fit the box, the last of them cut where an ellipsis after it still fits. A line too wide
    /// for the box, as a line that is not wrapped may be, is the last.
    /// </summary>
    static TextLayout Shorten(ShapedText shaped, TextStyle style, Vector2 box, float maxWidth)
    {
        var (text, size) = (shaped.Text, style.Size);
        var lines = shaped.Wrap(maxWidth / size, out _);

        // Blank lines are not worth an ellipsis.
        if (Extent(lines).X == 0)
            return new TextLayout(shaped, style.Align, size, maxWidth);

        var (kept, height) = (0, 0f);
        while (kept < lines.Count)
        {
            height += lines[kept].Scale * LineSpacing * size;
            if (kept > 0 && height > box.Y + Rounding)
                break;
            if (lines[kept++].Width * size > box.X + Rounding)
                break;
        }

        var last = lines[kept - 1];
        var room = box.X / size - new ShapedText(Ellipsis, style).Measure(0, Ellipsis.Length);
        for (var end = shaped.Reach(last.Start, last.End, room); ; end = shaped.PreviousLetter(end))
        {
            var cut = end;
            while (cut > last.Start && LineBreaks.IsBlank(text[cut - 1]))
                cut--;
            var shorter = new ShapedText(text[..cut] + Ellipsis, style);
            var shorterLines = shorter.Wrap(maxWidth / size, out _);
            if (end <= last.Start || (shorterLines.Count <= kept && Extent(shorterLines).X * size <= box.X + Rounding))
                return new TextLayout(shorter, style.Align, size, maxWidth, truncated: true);
        }
    }

    /// <summary>Draws the lines, aligned within <paramref name="width"/>, with y pointing down.</summary>
    public void Draw(SKCanvas canvas, float left, float top, float width, SKPaint paint)
    {
        NotePlace(canvas.TotalMatrix, left + width * alignment, top);
        var ink = paint.Color;
        foreach (var (blob, color, lineWidth) in pieces)
        {
            if (color is { } tagged)
                paint.Color = tagged.WithAlpha((byte)(tagged.Alpha * ink.Alpha / byte.MaxValue));
            canvas.DrawText(blob, left + (width - lineWidth) * alignment, top, paint);
            if (color.HasValue)
                paint.Color = ink;
        }
    }

    /// <summary>
    /// Where the glyphs' own outlines fall when drawn as <see cref="Draw"/> would: marks and descenders may pass the
    /// lines' box, and blanks have none. Empty when nothing would be seen. Worked out anew at each call, as only checks
    /// of a layout ask for it.
    /// </summary>
    public SKRect Ink(float left, float top, float width)
    {
        var ink = SKRect.Empty;
        foreach (var (run, line, ids, points) in PlacedRuns())
        {
            using var font = run.Font.AtSize(FontSize * run.Span.Scale);
            var outlines = new SKRect[ids.Count];
            font.GetGlyphWidths(CollectionsMarshal.AsSpan(ids), [], outlines);
            float x = left + (width - line.Width * FontSize) * alignment;
            for (int i = 0; i < outlines.Length; i++)
                ink = Union(ink, Moved(outlines[i], x + points[i].X, top + points[i].Y));
        }
        return ink;
    }

    public void Dispose() => DropPieces();

    void NotePlace(in SKMatrix matrix, float x, float y)
    {
        // Through a perspective the text is drawn as shapes, wherever it is.
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return;
        var origin = matrix.MapPoint(x, y);
        var place = new Place(
            matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY,
            origin.X - MathF.Floor(origin.X), origin.Y - MathF.Floor(origin.Y));
        if (places.Contains(place))
            return;
        if (places.Count == MostPlaces)
        {
            DropPieces();
            BuildPieces();
            places.Clear();
            Renewals++;
        }
        places.Add(place);
    }

    static Vector2 Extent(List<TextLine> lines)
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
            extent = new Vector2(Math.Max(extent.X, line.Width), extent.Y + line.Scale * LineSpacing);
        return extent;
    }

    void DropPieces()
    {
        foreach (var piece in pieces)
            piece.Blob.Dispose();
        pieces.Clear();
    }

    void BuildPieces()
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (run, line, ids, points) in PlacedRuns())
        {
            using var font = run.Font.AtSize(FontSize * run.Span.Scale);
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(points));
            if (builder.Build() is { } blob)
                pieces.Add((blob, run.Span.Color, line.Width * FontSize));
        }
    }

    /// <summary>Each line's runs with their glyphs placed as they are drawn. The lists are reused from run to run.</summary>
    IEnumerable<(GlyphRun Run, TextLine Line, List<ushort> Ids, List<SKPoint> Points)> PlacedRuns()
    {
        var ids = new List<ushort>();
        var points = new List<SKPoint>();
        var top = 0f;
        foreach (var line in lines)
        {
            var pen = new Vector2(0, top + line.Scale * (LineSpacing / 2 + OpticalMiddle));
            top += line.Scale * LineSpacing;
            foreach (var run in shaped.Runs)
            {
                if (run.Span.End <= line.Start || run.Span.Start >= line.End)
                    continue;
                ids.Clear();
                points.Clear();
                foreach (var glyph in run.Glyphs)
                {
                    if (glyph.Character < line.Start || glyph.Character >= line.End)
                        continue;
                    var point = (pen + glyph.Offset) * FontSize;
                    ids.Add(glyph.Id);
                    points.Add(new SKPoint(point.X, point.Y));
                    pen.X += glyph.Advance;
                }

                if (ids.Count > 0)
                    yield return (run, line, ids, points);
            }
        }
    }

    // A blank has an empty outline, which marks no place.
    static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    static SKRect Moved(SKRect rect, float x, float y) => new(rect.Left + x, rect.Top + y, rect.Right + x, rect.Bottom + y);

    /// <summary>A place on the pixel grid: the turn and scale, and where in its pixel the text's origin falls.</summary>
    readonly record struct Place(float ScaleX, float SkewX, float SkewY, float ScaleY, float Column, float Row);
}
