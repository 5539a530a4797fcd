/*
 * Checks that EvenText brings the captions of a row down to the size that the tightest of them
 * needs, and works it out again when a text changes.
 */
namespace Spider.Engine.Tests;

public class EvenTextTests
{
    [Fact]
    public void ARowTakesTheSizeAtWhichItsLongestCaptionFitsAndFollowsItsTexts()
    {
        using var test = new TestScene();
        var (shortOne, longOne, away) = (Caption("Play"), Caption("Somewhat longer"), Caption("A hidden caption that is longer still"));
        // Switching off its box hides the longest caption, which must then not shrink the others.
        away.Parent!.Active = false;
        var smaller = new Label("Small", 20).Sized(160, 50);
        test.Add(new Stack(Axis.Horizontal).Sized(800, 50)
            .With(shortOne.Parent!, longOne.Parent!, away.Parent!, smaller).With(new EvenText()));
        test.Wait();

        // A label with the same text and box but outside the row gives the size to expect.
        float alone = new Label(longOne.Text, 30) { Wrap = false }.Sized(160, 50).Layout.FontSize;
        Assert.InRange(alone, 16.5f, 29);
        Assert.Equal((alone, alone, 20), (shortOne.Layout.FontSize, longOne.Layout.FontSize, smaller.Layout.FontSize));

        longOne.Text = "Fits";
        test.Wait();
        Assert.Equal((30, 30), (shortOne.Layout.FontSize, longOne.Layout.FontSize));
    }

    static Label Caption(string text)
    {
        var label = new Label(text, 30) { Wrap = false };
        new Node().Sized(160, 50).Add(label.Fill());
        return label;
    }
}
