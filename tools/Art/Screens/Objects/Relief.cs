/*
 * Imitates depth by painting shadows, outlines, gradients and edge tints over one flat path, all
 * for a light from the upper left. Emboss and Sink are the basic pair: both end in EdgeLight, but
 * with light and dark on opposite sides, which is what makes a shape look raised or hollow. Lathe
 * is Emboss with another face, and Gem builds its setting with Emboss before adding facets. The
 * order of the layers matters throughout, because later fills hide parts of earlier strokes.
 */
using static Spider.Art.Shapes;

namespace Spider.Art;

/// <summary>Gives flat shapes depth: raised, sunk, rounded or cut in facets.</summary>
static class Relief
{
    public static void CastShadow(this SKCanvas canvas, SKPath shape, float height, float opacity = 0.5f) =>
        canvas.Blur(shape.Placed(0, height), SKColors.Black.Fade(opacity), height);

    /// <summary>A raised shape with a bevel of the given depth.</summary>
    public static void Emboss(this SKCanvas canvas, SKPath shape, Finish finish, float depth = 2, Brush? face = null)
    {
        // Shadow and line go first. The fill then covers the inner half of the line, so at most
        // 1.2 units of the 2.4 remain visible outside the shape.
        canvas.CastShadow(shape, depth * 0.9f);
        canvas.Stroke(shape, finish.Edge.Fade(0.9f), Math.Min(depth, 2.4f));
        canvas.Fill(shape, face ?? finish.Sheen(shape.TightBounds));
        // At the default depth of 2 the cut-out moves by (-1.2, -2) for the shade at the lower
        // right, then by (0.84, 1.4) for the highlight at the upper left.
        EdgeLight(canvas, shape, finish.Shade, -depth, depth * 0.35f);
        EdgeLight(canvas, shape, finish.Bright, depth * 0.7f, depth * 0.25f);
    }

    /// <summary>A hollow, such as a field of enamel in a metal rim.</summary>
    public static void Sink(this SKCanvas canvas, SKPath shape, Finish finish, float depth = 2)
    {
        // The fill below hides all of this white line except a sliver under the lower edge, which
        // reads as light caught by the rim.
        canvas.Stroke(shape.Placed(0, depth * 0.3f), SKColors.White.Fade(0.5f), depth * 0.6f);
        canvas.Fill(shape, finish.Dome(shape.TightBounds));
        EdgeLight(canvas, shape, finish.Edge.Fade(0.8f), depth, depth * 0.7f);
        canvas.Stroke(shape, finish.Edge.Fade(0.7f), depth * 0.4f);
    }

    /// <summary>A shape that is round about its upright axis.</summary>
    public static void Lathe(this SKCanvas canvas, SKPath shape, Finish finish, float depth = 1.5f) =>
        canvas.Emboss(shape, finish, depth, finish.Barrel(shape.TightBounds));

    public static void Bead(this SKCanvas canvas, float x, float y, float radius, Finish finish)
    {
        var ball = Circle(x, y, radius);
        // The dark disc is larger and sits slightly low, so it shows 0.06 of the radius above the
        // ball and 0.22 below it.
        canvas.Dot(x, y + radius * 0.08f, radius * 1.14f, finish.Edge.Fade(0.8f));
        canvas.Fill(ball, finish.Dome(ball.Bounds));
        canvas.Dot(x - radius * 0.3f, y - radius * 0.38f, radius * 0.24f, SKColors.White.Fade(0.85f));
    }

    /// <summary>A cut stone in a metal setting.</summary>
    public static void Gem(this SKCanvas canvas, float x, float y, float radius, Finish stone, Finish setting,
        int sides = 8)
    {
        using var placed = canvas.At(x, y);
        float step = 360f / sides;
        canvas.Emboss(Regular(radius * 1.3f), setting, radius * 0.14f);
        canvas.Stroke(Regular(radius), stone.Edge, radius * 0.14f);
        for (int i = 0; i < sides; i++)
        {
            // Each facet is a triangle from the centre, toned by the bearing of its middle. With 8
            // sides the last one is centred on 337.5 degrees, closest to the light at -35, and
            // comes out brightest.
            var facet = Polygon(default, Polar(radius, i * step), Polar(radius, (i + 1) * step));
            canvas.Fill(facet, stone.Facet((i + 0.5f) * step));
        }

        // The table covers the inner 0.55 of the facets, where their points meet.
        var table = Regular(radius * 0.55f);
        canvas.Fill(table, stone.Dome(table.Bounds));
        canvas.Fill(Light.GlintShape(-radius * 0.35f, -radius * 0.4f, radius * 0.55f), SKColors.White);

        SKPath Regular(float size) => Polygon(Enumerable.Range(0, sides).Select(i => Polar(size, i * step)));
    }

    /// <summary>A star whose points are ridged like a roof.</summary>
    public static void CutStar(this SKCanvas canvas, float x, float y, float radius, Finish finish, int points = 5,
        float waist = 0.5f)
    {
        using var placed = canvas.At(x, y);
        var outline = Star(points, radius, radius * waist);
        canvas.CastShadow(outline, radius * 0.06f);
        canvas.Stroke(outline, finish.Edge, Math.Clamp(radius * 0.1f, 1.2f, 3));
        // A ground in the body tone keeps hairline gaps between the facets from showing.
        canvas.Fill(outline, finish.Body);
        for (int i = 0; i < points; i++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                float bearing = 360f * i / points;
                var tip = Polar(radius, bearing);
                // The two halves of a point lean 70 degrees to either side of its ridge. For the
                // point at bearing 0 the left half gets cos(-35) = 0.82 and turns bright, while
                // the right gets cos(105) = -0.26 and turns dark.
                var tone = finish.Facet(bearing + side * 70);
                canvas.Fill(Polygon(default, tip, Polar(radius * waist, bearing + side * 180f / points)),
                    Brush.Linear(0, 0, tip.X, tip.Y, tone, tone.Mix(finish.Body, 0.4f)));
            }
        }

        canvas.Stroke(outline, finish.Bright.Fade(0.55f), radius * 0.022f);
    }

    /// <summary>Raised lettering with a dark line round it, readable on anything.</summary>
    public static void Outlined(this SKCanvas canvas, SKPath text, Finish finish, float line)
    {
        canvas.CastShadow(text, line * 0.55f, 0.7f);
        // The line is centred on the outline and the fill covers its inner half, so a width of 7
        // shows as 3.5 round the letters.
        canvas.Stroke(text, finish.Edge, line);
        var area = text.TightBounds;
        canvas.Fill(text, Brush.Vertical(area.Top, area.Bottom, finish.Bright, finish.Tone(0.45f), finish.Tone(-0.2f)));
    }

    // Tints the inside of the upper left edge, or of the lower right one when the reach is negative.
    static void EdgeLight(SKCanvas canvas, SKPath shape, SKColor color, float reach, float softness)
    {
        // The clip confines the tint to the shape. What gets blurred is the area around a shifted
        // copy of it, so colour enters only where that copy has moved away from the edge. The
        // margin of 30 keeps the surround's own soft border off the shape. If the subtraction
        // gives null, the surround is used whole and tints the shape all over.
        using var inside = canvas.Inside(shape);
        var surround = Box(shape.Bounds.Inset(-30));
        canvas.Blur(surround.Minus(shape.Placed(reach * 0.6f, reach)) ?? surround, color, softness);
    }
}
