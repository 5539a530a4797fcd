using static Spider.Art.Palette;

namespace Spider.Art;

/// <summary>The tones of a material, from its highlight to the line round it.</summary>
sealed record Finish(SKColor Bright, SKColor Body, SKColor Shade, SKColor Edge)
{
    public static readonly Finish Gold = Of(0xFFF2BC, 0xE6B74E, 0xA26E1A, 0x4A2E08);
    public static readonly Finish Silver = Of(0xFFFFFF, 0xC6CDD3, 0x7A858F, 0x2C343C);
    public static readonly Finish Bronze = Of(0xFBCFA0, 0xC77E44, 0x82441E, 0x3A1C0A);
    public static readonly Finish Platinum = Of(0xFFFFFF, 0xBFE2E4, 0x6399AB, 0x1E3C4A);
    public static readonly Finish Iron = Of(0xC4C6C2, 0x868A88, 0x4C5152, 0x1A1D1E);
    public static readonly Finish Oak = Of(0xC2915A, 0x8C5E32, 0x553418, 0x28170A);
    public static readonly Finish Ruby = Of(0xFF8A80, 0xC42634, 0x70101E, 0x34060C);
    public static readonly Finish Emerald = Of(0x7CE8B0, 0x1C9464, 0x0A4C34, 0x042418);
    public static readonly Finish Sapphire = Of(0x8CC0FF, 0x2A62BC, 0x142E6C, 0x081432);
    public static readonly Finish Amethyst = Of(0xD4A4FA, 0x7E42BA, 0x3E1A6C, 0x1C0A34);
    public static readonly Finish Ice = Of(0xFFFFFF, 0x94DCFA, 0x3284CC, 0x123C68);
    public static readonly Finish Jet = Of(0x5A6068, 0x262A30, 0x0C0E12, 0x040506);
    public static readonly Finish Pearl = Of(0xFFFFFF, 0xF7F0DF, 0xC4B490, 0x5A4C30);
    public static readonly Finish Baize = Of(0x2C8A64, 0x14583F, 0x07281C, 0x03140E);

    /// <summary>The tone of a face turned to the light by an amount from -1 (away) to 1.</summary>
    public SKColor Tone(float lit) => lit > 0 ? Body.Mix(Bright, lit) : Body.Mix(Shade, -lit);

    /// <summary>The tone of a facet that slopes towards a bearing. The light comes from the upper left.</summary>
    public SKColor Facet(float bearing) => Tone(MathF.Cos(float.DegreesToRadians(bearing + 35)));

    /// <summary>The material out of the light, as a ground for something brighter.</summary>
    public Finish Dimmed(float amount) => this with { Bright = Body, Body = Tone(-amount) };

    /// <summary>A polished flat surface.</summary>
    public Brush Sheen(SKRect area) => Brush.Linear(area.MidX - area.Height * 0.22f, area.Top,
        area.MidX + area.Height * 0.22f, area.Bottom, Bright, Tone(0.45f), Body, Tone(-0.6f), Tone(-0.15f));

    /// <summary>A standing cylinder.</summary>
    public Brush Barrel(SKRect area) => Brush.Linear(area.Left, 0, area.Right, 0,
        Tone(-0.5f), Tone(0.3f), Bright, Tone(0.1f), Tone(-0.3f), Shade, Tone(-0.7f), Tone(-0.2f));

    /// <summary>A ball or a cushion.</summary>
    public Brush Dome(SKRect area) => Brush.Radial(area.Left + area.Width * 0.35f, area.Top + area.Height * 0.25f,
        Math.Max(area.Width, area.Height) * 0.8f, Tone(0.7f), Body, Tone(-0.55f), Shade);

    static Finish Of(uint bright, uint body, uint shade, uint edge) =>
        new(Rgb(bright), Rgb(body), Rgb(shade), Rgb(edge));
}
