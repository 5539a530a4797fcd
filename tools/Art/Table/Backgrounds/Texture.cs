namespace Spider.Art;

/// <summary>Paints surfaces pixel by pixel. Colours are vectors of red, green and blue from 0 to 255.</summary>
static class Texture
{
    public static Vector3 Rgb(uint hex) => new(hex >> 16, hex >> 8 & 0xFF, hex & 0xFF);

    /// <summary>Fills an area with the colour that <paramref name="shade"/> gives for each point of it.</summary>
    public static void Paint(SKCanvas canvas, SKSize size, Func<float, float, Vector3> shade)
    {
        // Never coarser than a pixel a unit, so that a thumbnail shows the same grain.
        float density = Math.Max(1, canvas.TotalMatrix.ScaleX);
        int width = (int)MathF.Round(size.Width * density), height = (int)MathF.Round(size.Height * density);
        var pixels = new SKColor[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                // The dither keeps slow gradients from banding.
                var color = shade(x / density, y / density) + new Vector3(0.5f + Noise.White(x, y) * 1.5f);
                color = Vector3.Clamp(color, Vector3.Zero, new Vector3(255));
                pixels[y * width + x] = new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z);
            }
        });

        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>A pool of lamplight: 1 a little above the middle, falling to almost 0 in the corners.</summary>
    public static float Lamp(SKSize size, float x, float y)
    {
        var offset = new Vector2(x / size.Width - 0.5f, y / size.Height - 0.45f);
        return MathF.Exp(-4.2f * offset.LengthSquared());
    }

    /// <summary>The colour at a place from 0 to 1 along evenly spaced stops.</summary>
    public static Vector3 Ramp(float at, params ReadOnlySpan<uint> stops)
    {
        float scaled = Math.Clamp(at, 0, 0.9999f) * (stops.Length - 1);
        return Vector3.Lerp(Rgb(stops[(int)scaled]), Rgb(stops[(int)scaled + 1]), scaled % 1);
    }
}
