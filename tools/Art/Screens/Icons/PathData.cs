/*
 * Builds each figure with the shared shape helpers, sets it in its place and turns the result into
 * a string of SVG commands; nothing is drawn here.
 */
using static Spider.Art.Shapes;

namespace Spider.Art;

/// <summary>Geometric figures as SVG path data, so that an icon can join them to its hand-written strokes.</summary>
static class PathData
{
    public static string Disc(float x, float y, float radius) => Circle(x, y, radius).ToSvgPathData();

    public static string Panel(float x, float y, float width, float height, float corner) =>
        Box(SKRect.Create(x, y, width, height), corner).ToSvgPathData();

    public static string FiveStar(float x, float y, float radius, float degrees = 0) =>
        Star(5, radius, radius * 0.48f).Turned(degrees).Placed(x, y).ToSvgPathData();

    public static string Twinkle(float x, float y, float radius) => Light.GlintShape(x, y, radius).ToSvgPathData();

    public static string Pip(Suit suit, float x, float y, float size) => suit.Shape(x, y, size).ToSvgPathData();

    public static string Gear(float x, float y, float outer, float inner, int teeth)
    {
        (float Radius, float Part)[] tooth = [(inner, -0.29f), (outer, -0.16f), (outer, 0.16f), (inner, 0.29f)];
        // Part is measured in tooth pitches from the middle of a tooth. With 12 teeth the pitch is
        // 30 degrees, so the first tooth has corners at -8.7, -4.8, 4.8 and 8.7. The bearings must
        // keep rising, or the outline would cross itself.
        var corners = Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(corner => Polar(corner.Radius, (i + corner.Part) * 360 / teeth)));
        return Polygon(corners).Placed(x, y).ToSvgPathData();
    }
}
