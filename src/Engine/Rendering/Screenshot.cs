using SkiaSharp;

namespace Spider.Engine;

/// <summary>Draws a scene with no window.</summary>
public static class Screenshot
{
    /// <summary>The scene as it is now. The caller disposes the picture.</summary>
    public static SKBitmap Capture(this Scene scene)
    {
        var bitmap = new SKBitmap(scene.Width, scene.Height);
        using var canvas = new SKCanvas(bitmap);
        scene.Draw(canvas);
        return bitmap;
    }

    public static void SavePng(this SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
