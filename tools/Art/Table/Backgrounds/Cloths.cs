/*
 * Colours each point of a cloth from the pool of light in Texture.Lamp, then multiplies by noise
 * stretched to suit the weave, so the hue holds while the brightness varies. Texture.Paint runs
 * these shades on several threads at once, so they must not change shared state. Webs and damask
 * figures go on after the ground, which would otherwise cover them.
 */
using static Spider.Art.Texture;

namespace Spider.Art;

/// <summary>Table tops of felt, silk and linen.</summary>
static class Cloths
{
    public static void GreenFelt(SKCanvas canvas, SKSize size)
    {
        Felt(canvas, size, edge: 0x07281E, middle: 0x1B6E4E);
        float reach = Math.Min(size.Width, size.Height);
        DrawCornerWeb(canvas, size.Width, size.Height, reach * 0.72f);
        DrawCornerWeb(canvas, 0, 0, reach * 0.5f);
    }

    public static void BlueFelt(SKCanvas canvas, SKSize size) => Felt(canvas, size, edge: 0x091A38, middle: 0x22568F);

    public static void Linen(SKCanvas canvas, SKSize size) => Paint(canvas, size, (x, y) =>
    {
        const float Thread = 3;
        // Warp noise changes fast along x and slowly down y, which gives upright threads; weft
        // swaps the two. The 90 takes weft from another stretch of the noise.
        float warp = Noise.Smooth(x / Thread * 1.4f, y / 46), weft = Noise.Smooth(x / 46 + 90, y / Thread * 1.4f);
        float weave = MathF.Sin(x * MathF.PI / Thread) * MathF.Sin(y * MathF.PI / Thread);
        return Ramp(Lamp(size, x, y), 0x1C2127, 0x4D5863) * (1 + 0.075f * (warp + weft) + 0.06f * weave);
    });

    public static void Damask(SKCanvas canvas, SKSize size)
    {
        const float StepX = 260, StepY = 190;
        Paint(canvas, size, (x, y) => Ramp(Lamp(size, x, y), 0x26060E, 0x741A2C)
            * (1 + 0.06f * Noise.Smooth(x / 1.4f, y / 9) + 0.1f * Noise.Fractal(x / 190, y / 900, 2)));

        var motif = DamaskMotif();
        var sheen = Brush.Radial(size.Width / 2, size.Height * 0.45f, size.Height * 0.8f,
            Palette.Rgb(0xFF9A8A).Fade(0.13f), Palette.Rgb(0xFF7A7A).Fade(0.035f));
        // Counts run both ways from the middle, with spare rows for figures that overhang the
        // edge: a height of 1000 gives 2 + 2, so rows -4 to 4.
        int rows = (int)(size.Height / StepY / 2) + 2, columns = (int)(size.Width / StepX / 2) + 2;
        for (int row = -rows; row <= rows; row++)
        {
            for (int column = -columns; column <= columns; column++)
            {
                float x = size.Width / 2 + (column + (row & 1) / 2f) * StepX;
                // The path is moved, not the canvas, so the one sheen stays centred on the table
                // instead of starting afresh in each figure.
                var placed = motif.Placed(x, size.Height / 2 + row * StepY);
                canvas.Fill(placed.Placed(1, 1.5f), SKColors.Black.Fade(0.09f));
                canvas.Fill(placed, sheen);
            }
        }
    }

    static SKPath DamaskMotif()
    {
        string[] leaves =
        [
            "M0-128C8-108 26-92 20-68C16-52 6-44 0-26Z",
            "M6-20C14-52 34-84 58-72C72-64 66-44 52-46C58-56 48-62 40-54C28-44 20-30 6-20Z",
            "M12-8C36-38 78-44 94-18C102-2 90 14 76 8C88 0 80-16 64-16C46-16 34-6 12-8Z",
            "M12 6C34-2 62 4 68 28C72 46 56 60 44 50C56 44 52 28 40 24C30 20 22 14 12 6Z",
            "M5 18C22 26 36 46 30 70C27 82 16 86 12 78C22 68 12 44 5 18Z",
            "M0 34C4 56 14 92 0 126Z",
            "M0-16L10 0L0 18Z",
        ];
        // One side of an arch, 130 across and 190 high: half of StepX and one StepY. Once
        // mirrored, its peak meets the feet of the arches in the shifted row above, so these sizes
        // must change together.
        var ogee = Shapes.Svg("M0-190C0-110 130-80 130 0").Thickened(4);
        return leaves.Select(Shapes.Svg).Aggregate(ogee, Shapes.Plus)
            .Plus(Shapes.Circle(34, -94, 5)).Plus(Shapes.Circle(80, -48, 4)).Plus(Shapes.Circle(82, 26, 4)).Symmetric();
    }

    static void Felt(SKCanvas canvas, SKSize size, uint edge, uint middle) => Paint(canvas, size, (x, y) =>
    {
        float nap = Noise.Smooth(x / 1.1f, y / 1.1f);
        float fibres = Noise.Smooth((x + y) / 9, (x - y) / 1.8f) + Noise.Smooth((x - y) / 9 + 40, (x + y) / 1.8f);
        float wear = Noise.Fractal(x / 70, y / 70, 4);
        return Ramp(Lamp(size, x, y), edge, middle) * (1 + 0.07f * nap + 0.035f * fibres + 0.03f * wear);
    });

    static void DrawCornerWeb(SKCanvas canvas, float x, float y, float radius)
    {
        // With the origin moved to the corner, the web and its fade share a centre, and the
        // threads thin out to nothing at the radius.
        using var corner = canvas.At(x, y, degrees: 8);
        var thread = Palette.Rgb(0xBFE8C8);
        canvas.Stroke(WebMotif.Web(radius, 22, 10),
            Brush.Radial(0, 0, radius, thread.Fade(0.07f), thread.Fade(0.07f), thread.Fade(0)), 2);
    }
}
