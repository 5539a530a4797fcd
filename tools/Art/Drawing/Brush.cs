namespace Spider.Art;

/// <summary>What a shape is painted with: a colour, which converts by itself, or a gradient.</summary>
readonly record struct Brush(SKColor Color, SKShader? Shader = null)
{
    public static implicit operator Brush(SKColor color) => new(color);

    public static implicit operator Brush(SKShader shader) => new(SKColors.Black, shader);

    public static Brush Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), colors, SKShaderTileMode.Clamp);

    public static Brush Vertical(float top, float bottom, params SKColor[] colors) => Linear(0, top, 0, bottom, colors);

    public static Brush Radial(float x, float y, float radius, params SKColor[] colors) =>
        SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);

    /// <summary>Polished brass, with its highlights running across the given area.</summary>
    public static Brush Brass(SKRect area) => Linear(area.Left, area.Top, area.Right, area.Bottom,
        Palette.LightBrass, Palette.Brass, Palette.LightBrass,
        Palette.Brass.Mix(Palette.DarkBrass, 0.4f), Palette.Brass);

    public SKPaint ToPaint() => new() { Color = Color, Shader = Shader, IsAntialias = true };
}
