namespace Spider.Art;

/// <summary>One sprite to bake: its size in canvas units and how to draw it, y down, in those units.</summary>
sealed record Picture(string Name, float Width, float Height, Action<SKCanvas> Draw)
{
    /// <summary>Pixels per canvas unit. Two is sharp in a 3840 × 2160 window.</summary>
    public float Density { get; init; } = 2;

    /// <summary>WebP quality; 100 is lossless.</summary>
    public int Quality { get; init; } = 100;

    public SKImage Render()
    {
        var info = new SKImageInfo((int)MathF.Round(Width * Density), (int)MathF.Round(Height * Density));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Width, info.Height / Height);
        Draw(surface.Canvas);
        return surface.Snapshot();
    }
}

/// <summary>The pictures of one bundle file.</summary>
sealed record BundleRecipe(string Name, Func<IEnumerable<Picture>> Pictures);
