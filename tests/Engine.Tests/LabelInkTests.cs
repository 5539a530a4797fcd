using SkiaSharp;

namespace Spider.Engine.Tests;

public class LabelInkTests
{
    const float FontSize = 30, Width = 300;

    // Room for the marks and descenders of an ordinary line: a quarter of an em.
    const float Room = FontSize / 4;

    public static TheoryData<string, bool> Lines => new()
    {
        { "Ếgjy Åpq", false },
        { "Ắ Ệ ǵ ỹ Ç", false },
        { "a" + new string('\u0301', 40), true },
        { "p" + new string('\u0323', 40), true },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void DrawsNothingFarOutsideItsBoxAndAnOrdinaryLineWhole(string text, bool piledWithMarks)
    {
        using var test = new TestScene();
        var label = test.Add(new Label(text, FontSize) { Sizing = LabelSizing.GrowHeight, Shadow = Color.White }
            .Sized(Width, 0));
        test.Wait();
        using var tight = test.Scene.Capture();

        // Ink beyond the room would be seen above or below the line; an ordinary line reaches no further.
        var box = SKRect.Create((800 - Width) / 2, (600 - label.Height) / 2, Width, label.Height);
        var room = SKRect.Inflate(box, Room, Room);
        Assert.DoesNotContain(Lit(tight), pixel => !room.Contains(pixel.X + 0.5f, pixel.Y + 0.5f));
        Assert.Equal(piledWithMarks, label.CutsInk);

        // In a box with all the room it could want, the same line draws the same pixels unless it was cut.
        label.Sizing = LabelSizing.BestFit;
        label.Height += 400;
        test.Wait();
        using var roomy = test.Scene.Capture();
        Assert.Equal(!piledWithMarks, tight.Pixels.SequenceEqual(roomy.Pixels));
    }

    static IEnumerable<SKPointI> Lit(SKBitmap frame) =>
        from y in Enumerable.Range(0, frame.Height)
        from x in Enumerable.Range(0, frame.Width)
        where frame.GetPixel(x, y) != SKColors.Black
        select new SKPointI(x, y);
}
