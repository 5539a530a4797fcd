namespace Spider.Art;

/// <summary>
/// A double-headed Jack, Queen or King, centred on the origin and about 200 high. Each half is drawn looking left,
/// and mirrored for the figures that look right.
/// </summary>
sealed partial class CourtFigure(SKCanvas canvas, Suit suit, int rank, Wardrobe wear)
{
    const float HeadY = -56, HeadScale = 0.41f, BodyLine = 0.75f, HeadLine = BodyLine / HeadScale;

    /// <summary>The slope of the sash along which the halves meet.</summary>
    const float SashDegrees = -7;

    float lineWidth = BodyLine;

    bool LooksRight => ((int)suit + rank) % 2 == 1;

    public void Draw()
    {
        using var facing = canvas.At(0, 0);
        canvas.Scale(LooksRight ? -1 : 1, 1);
        var upperHalf = Shapes.Box(new SKRect(-120, -130, 120, 0))
            .Transformed(SKMatrix.CreateRotationDegrees(SashDegrees));
        canvas.Around(2, () =>
        {
            using var half = canvas.Inside(upperHalf);
            OnHead(DrawBehindHead);
            DrawBody();
            OnHead(DrawHead);
            DrawAttribute();
        });
        DrawSash();
    }

    /// <summary>Draws in the head's own units, in which the face is about 100 high and centred on the origin.</summary>
    void OnHead(Action draw)
    {
        using var head = canvas.At(0, HeadY, HeadScale);
        lineWidth = HeadLine;
        draw();
        lineWidth = BodyLine;
    }

    /// <summary>An outlined area of colour, lit from the upper left.</summary>
    void Piece(SKPath shape, SKColor color, Action? pattern = null)
    {
        var area = shape.TightBounds;
        canvas.Fill(shape, Brush.Linear(area.Left, area.Top, area.Right, area.Bottom,
            color.Lighter(0.14f), color, color.Mix(wear.Line, 0.14f)));
        if (pattern is not null)
        {
            using var clipped = canvas.Inside(shape);
            pattern();
        }

        canvas.Stroke(shape, wear.Line, lineWidth);
    }

    void Piece(string shape, SKColor color, Action? pattern = null) => Piece(Shapes.Svg(shape), color, pattern);

    void Pen(string strokes, float weight = 1, SKColor? color = null) =>
        canvas.Stroke(Shapes.Svg(strokes), color ?? wear.Line, lineWidth * weight);

    /// <summary>An outlined ribbon along a path.</summary>
    void Band(string course, float width, SKColor color)
    {
        Pen(course, width / lineWidth + 2);
        Pen(course, width / lineWidth, color);
    }

    void Gem(float x, float y, float radius, SKColor color)
    {
        canvas.Dot(x, y, radius + lineWidth * 0.6f, wear.Line);
        canvas.Dot(x, y, radius, color);
        canvas.Dot(x - radius * 0.3f, y - radius * 0.3f, radius * 0.3f, SKColors.White.Fade(0.75f));
    }

    /// <summary>Repeats a drawing along a path, with x in the direction of travel.</summary>
    void Along(string course, float spacing, Action draw)
    {
        foreach (var (point, degrees) in Shapes.Svg(course).Steps(spacing))
        {
            using var step = canvas.At(point.X, point.Y, degrees: degrees);
            draw();
        }
    }

    void Beads(string course, float radius, SKColor color) =>
        Along(course, radius * 2.3f, () => Gem(0, 0, radius, color));
}
