namespace Spider.Art;

/// <summary>A table top that can be drawn at any size, either once for each orientation or once as a square.</summary>
sealed record Background(Action<SKCanvas, SKSize> Draw, bool PerOrientation, int Quality = 93)
{
    public static readonly IReadOnlyList<Background> All =
    [
        new(Cloths.GreenFelt, PerOrientation: true),
        new(Walnut.Draw, PerOrientation: true, Quality: 94),
        new(Landscapes.NightSky, PerOrientation: true, Quality: 96),
        new(Cloths.Damask, PerOrientation: false),
        new(Cloths.BlueFelt, PerOrientation: false),
        new(Cloths.Linen, PerOrientation: false, Quality: 90),
        new(Landscapes.MistyHills, PerOrientation: false, Quality: 96),
    ];
}
