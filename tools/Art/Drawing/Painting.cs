namespace Spider.Art;

/// <summary>One-line drawing on a canvas.</summary>
static class Painting
{
    public static void Fill(this SKCanvas canvas, SKPath path, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws along a path, with round ends and corners.</summary>
    public static void Stroke(this SKCanvas canvas, SKPath path, Brush brush, float width)
    {
        using var paint = brush.ToPaint();
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a path with blurred edges: a shadow or a glow.</summary>
    public static void Blur(this SKCanvas canvas, SKPath path, Brush brush, float sigma)
    {
        using var paint = brush.ToPaint();
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Covers everything inside the current clip.</summary>
    public static void Flood(this SKCanvas canvas, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPaint(paint);
    }

    public static void Dot(this SKCanvas canvas, float x, float y, float radius, Brush brush) =>
        canvas.Fill(Shapes.Circle(x, y, radius), brush);

    /// <summary>Moves, scales and turns the canvas until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Clips to a path until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, SKPath path)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Draws something a number of times, turned evenly about the origin.</summary>
    public static void Around(this SKCanvas canvas, int count, Action draw)
    {
        for (int i = 0; i < count; i++)
        {
            using var turned = canvas.At(0, 0, degrees: 360f * i / count);
            draw();
        }
    }

    /// <summary>Draws something and its mirror image about x = 0.</summary>
    public static void BothSides(this SKCanvas canvas, Action draw)
    {
        draw();
        using var mirrored = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        draw();
    }
}
