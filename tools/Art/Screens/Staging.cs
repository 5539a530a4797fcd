namespace Spider.Art;

/// <summary>Sets the screens' pictures up; all of them are drawn about their centre.</summary>
static class Staging
{
    const int LossyQuality = 85;

    public static Picture Centred(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, width, height, canvas =>
        {
            canvas.Translate(width / 2, height / 2);
            draw(canvas);
        });

    /// <summary>A square picture of a drawing that is <paramref name="drawnSize"/> across.</summary>
    public static Picture Fitted(string name, float size, float drawnSize, Action<SKCanvas> draw) =>
        Centred(name, size, size, canvas => canvas.Put(draw, 0, 0, size / drawnSize));

    public static Picture Lossy(this Picture picture) => picture with { Quality = LossyQuality };

    /// <summary>Draws something moved, scaled and turned.</summary>
    public static void Put(this SKCanvas canvas, Action<SKCanvas> draw, float x, float y, float scale = 1,
        float degrees = 0)
    {
        using var placed = canvas.At(x, y, scale, degrees);
        draw(canvas);
    }

    public static SKPath Turned(this SKPath path, float degrees) =>
        path.Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>A rounded rectangle given by its centre.</summary>
    public static SKPath Slab(float x, float y, float width, float height, float corner = 0) =>
        Shapes.Box(SKRect.Create(x - width / 2, y - height / 2, width, height), corner);

    /// <summary>The outline of a text, centred on a point.</summary>
    public static SKPath Text(string text, float x, float y, float capHeight, SKTypeface? typeface = null)
    {
        var outline = Lettering.Outline(text, typeface ?? Lettering.Serif, capHeight);
        return outline.Placed(x - outline.TightBounds.MidX, y + capHeight / 2);
    }
}
