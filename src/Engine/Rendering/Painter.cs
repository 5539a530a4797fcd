using System.Diagnostics;
using SkiaSharp;

namespace Spider.Engine;

/// <summary>Walks a scene's tree and draws it. A node draws in its own units about its pivot, with y down.</summary>
public sealed partial class Painter(Scene scene) : IDisposable
{
    const int MostFilters = 128;

    readonly SKPaint paint = new();
    readonly Dictionary<(SKColor Multiply, byte Add), SKColorFilter> filters = [];
    SKMatrix matrix;
    SKRect clip;
    float alpha, light;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The rectangle of the node that is being drawn.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Null when the processor does the drawing.</summary>
    internal GRContext? Graphics { get; private set; }

    /// <summary>When this frame and the one before it were drawn; pictures use it to know what is on screen.</summary>
    internal (long This, long Previous) Stamps { get; private set; }

    /// <summary>Whether the node, with a margin round it, can be seen at all.</summary>
    public bool IsOnScreen(float margin = 0) =>
        matrix.MapRect(SKRect.Inflate(Bounds, margin, margin)).IntersectsWith(clip);

    /// <summary>Puts the canvas in the node's space and answers a paint for a plain colour.</summary>
    public SKPaint Begin(Color color)
    {
        Canvas.SetMatrix(in matrix);
        return Prepare(Lit(color.WithAlpha(color.A * alpha)));
    }

    /// <summary>Puts the canvas in the node's space and answers a paint that tints a shader or a picture.</summary>
    public SKPaint BeginTinted(Color tint)
    {
        Canvas.SetMatrix(in matrix);
        return PrepareTinted(tint);
    }

    /// <summary>A colour under the light that falls on the node, as on a button that is hovered or pressed.</summary>
    public SKColor Lit(Color color)
    {
        var (shaded, add) = (Shaded(color), Math.Max(light, 0));
        return new Color(shaded.R + add, shaded.G + add, shaded.B + add, color.A).ToSkia();
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    internal void DrawFrame(SKCanvas canvas, SKRectI? area)
    {
        (Canvas, Graphics) = (canvas, canvas.Context as GRContext);
        scene.Edges.Textures.Empty();
        Stamps = (Stopwatch.GetTimestamp(), Stamps.This);
        halvingsLeft = scene.Edges.WaitForPictures ? int.MaxValue : HalvingsPerFrame;

        // The painter's own clip stays whole, so that every node still counts as shown and keeps its copies.
        clip = SKRect.Create(scene.Width, scene.Height);
        int depth = canvas.Save();
        if (area is { } part)
            canvas.ClipRect(part);
        canvas.Clear(SKColors.Black);
        Draw(scene.Root, Matrix4x4.Identity, 1, 0);
        canvas.RestoreToCount(depth);
        SweepCopies();
    }

    void Draw(Node node, in Matrix4x4 parent, float parentAlpha, float parentLight)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        var look = node.Look;
        var world = Placed(node, look, parent);
        float ownAlpha = alpha = parentAlpha * Math.Min(node.Alpha, 1) * look.Alpha;
        float ownLight = light = parentLight + look.Light;
        Bounds = OwnBounds(node);
        matrix = OnScreen(world);
        if (node.RedrawMargin is { } margin)
            node.DrawnArea = Area(matrix, Bounds, margin);

        var outerClip = clip;
        int depth = node.ClipChildren || node is Image { MasksChildren: true } ? Canvas.Save() : -1;
        if (node is Image { MasksChildren: true })
            DrawAsMask(node);
        else
            scene.Guard((node, this), static state => state.node.Draw(state.Item2));
        if (node.ClipChildren)
            Clip(node.ClipRadius);

        for (int i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], world, ownAlpha, ownLight);

        clip = outerClip;
        if (depth >= 0)
            Canvas.RestoreToCount(depth);
    }

    void DrawAsMask(Node node)
    {
        Canvas.SetMatrix(in matrix);
        Canvas.SaveLayer(Bounds, null);
        node.Draw(this);
        var onTop = Begin(Color.White);
        (onTop.Color, onTop.BlendMode) = (SKColors.White, SKBlendMode.SrcATop);
        Canvas.SaveLayer(Bounds, onTop);
    }

    void Clip(float radius)
    {
        Canvas.SetMatrix(in matrix);
        clip = SKRect.Intersect(clip, matrix.MapRect(Bounds));
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(Bounds, radius);
            Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            Canvas.ClipRect(Bounds);
        }
    }

    SKPaint Prepare(SKColor color)
    {
        paint.Reset();
        (paint.IsAntialias, paint.Color) = (true, color);
        return paint;
    }

    // A filter carries the opacity too, since each way of combining the two would need a shader of its own.
    SKPaint PrepareTinted(Color tint)
    {
        var key = (Multiply: Shaded(tint.WithAlpha(tint.A * alpha)).ToSkia(), Add: (byte)(light.Clamp01() * 255));
        if ((key.Multiply.WithAlpha(255), key.Add) == (SKColors.White, 0))
            return Prepare(key.Multiply);
        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count >= MostFilters)
                DropFilters();
            filters[key] = filter = Filter(key.Multiply, key.Add / 255f);
        }
        Prepare(SKColors.White).ColorFilter = filter;
        return paint;
    }

    Color Shaded(Color color) => light < 0 ? color * new Color(1 + light, 1 + light, 1 + light) : color;

    static SKColorFilter Filter(SKColorF multiply, float add) => add == 0
        ? SKColorFilter.CreateBlendMode((SKColor)multiply, SKBlendMode.Modulate)
        : SKColorFilter.CreateColorMatrix(
        [
            multiply.Red, 0, 0, 0, add,
            0, multiply.Green, 0, 0, add,
            0, 0, multiply.Blue, 0, add,
            0, 0, 0, multiply.Alpha, 0,
        ]);

    void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
