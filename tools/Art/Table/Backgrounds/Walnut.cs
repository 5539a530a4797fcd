/*
 * Works out each point's board and its place within it, then cuts that board from imagined growth
 * rings. Noise rows picked by the board number give neighbours different grain, and Texture.Lamp
 * lights the result.
 */
namespace Spider.Art;

/// <summary>A table of polished walnut boards that run along its longer side.</summary>
static class Walnut
{
    const float BoardWidth = 216;

    public static void Draw(SKCanvas canvas, SKSize size) => Texture.Paint(canvas, size, (x, y) =>
    {
        var (along, across) = size.Width > size.Height ? (x, y) : (y, x);
        return Board(along, across) * (0.42f + 0.7f * Texture.Lamp(size, x, y));
    });

    static Vector3 Board(float along, float across)
    {
        int board = (int)(across / BoardWidth);
        float within = across % BoardWidth;
        along += 3000 * Noise.White(board, 1);

        // A board is a slice through growth rings, at a depth that wanders along its length.
        float depth = 70 + 85 * Noise.Smooth(along / 800, board * 7) + 9 * Noise.Fractal(along / 260, across / 45, 3);
        float fromHeart = within - BoardWidth * (0.5f + 0.4f * Noise.White(board, 2))
            + 14 * Noise.Smooth(along / 330, board * 3);
        float radius = MathF.Sqrt(depth * depth + fromHeart * fromHeart) / 9;
        // Adding 10 keeps the value positive, since % would pass on a minus sign. Rings are 9
        // units apart.
        float ring = (radius + 0.8f * Noise.Smooth(radius * 0.7f, board) + 10) % 1;
        // Rises slowly and drops fast, as in a growth ring: 0.4 gives 0.5, 0.8 gives 1, 0.9 gives
        // 0.5.
        float lateWood = ring < 0.8f ? ring / 0.8f : (1 - ring) / 0.2f;
        float pores = Noise.Smooth(along / 22, across / 1.1f);
        float tone = 0.58f - 0.2f * lateWood * lateWood + 0.09f * pores + 0.07f * Noise.White(board, 3)
            + 0.2f * Noise.Fractal(along / 700, across / 40, 3);

        float fromJoint = Math.Min(within, BoardWidth - within);
        // Darkens the joint itself to about 40% and adds a bright edge 3.5 units in, on one side
        // of the board only.
        float joint = 1 - 0.6f * MathF.Exp(-fromJoint * fromJoint / 3)
            + 0.14f * MathF.Exp(-MathF.Pow(within - 3.5f, 2) / 2);
        return Texture.Ramp(tone, 0x2A150A, 0x633A1E, 0x996538) * joint;
    }
}
