using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Spider.Engine;

/// <summary>One system typeface, ready for shaping and drawing. Immutable, so threads may share it.</summary>
sealed class ShapingFont
{
    readonly SKTypeface typeface;
    readonly Font font;

    public ShapingFont(SKTypeface typeface)
    {
        this.typeface = typeface;

        // The blob wraps the file's memory mapping, so a large font costs only the pages that are touched.
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        font = new Font(face);
        font.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        EmsPerUnit = 1f / face.UnitsPerEm;
    }

    /// <summary>Turns the distances that <see cref="Shape"/> gives into fractions of the font size.</summary>
    public float EmsPerUnit { get; }

    public bool Has(int codePoint) => font.TryGetNominalGlyph(codePoint, out _);

    public void Shape(Buffer buffer) => font.Shape(buffer);

    /// <summary>Unhinted and placed between pixels, so that text keeps its shape under any scale.</summary>
    public SKFont AtSize(float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
