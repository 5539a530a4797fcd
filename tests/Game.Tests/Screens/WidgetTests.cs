/*
 * Checks a handful of UI widgets, each mounted in a live game from the harness: localized text,
 * line breaking, placement scaling and button layout. A test adds the widget, steps or waits so
 * that layout can run, then reads back the text or the geometry. xUnit makes a new instance for
 * each case, so the shared game field is a fresh one each time, ended by Dispose.
 */
using static Spider.AdaptiveElement;

namespace Spider.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly GameHarness game = GameHarness.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATextIsPiecedTogetherAgainInANewLanguageUnlessItIsLiteral()
    {
        LocalizerText score = new() { Case = LocalizerText.StringCase.ToUpper }, literal = new("取消");
        game.UI.LayerPanel.With(Kit.Value().With(score), Kit.Value().With(literal));

        // The expected text has the word for the fourth key, CANCEL, ahead of that for the third,
        // OK.
        score.SetKeyStrings_2Key("分数:", "", "确定", "取消");
        literal.SetText("as it is");
        Assert.Equal("SCORE CANCELOK", score.Text!.Text);

        Localizer.SetLanguae(MySystemLanguage.German);
        game.Wait(0.2f);
        Assert.Equal(("PUNKTE ABBRECHENOK", "as it is"), (score.Text.Text, literal.Text!.Text));
    }

    [Fact]
    public void NoLineStartsWithAPunctuationMark()
    {
        var label = game.UI.LayerPanel.Add(new TextFit("aaaa +b") { Sizing = LabelSizing.GrowHeight });
        // Ten short of the preferred width forces a break. It falls before the space, so the
        // second line starts with " +" and not with the mark.
        label.Width = label.PreferredWidth - 10;

        game.Wait(0.1f);

        Assert.Equal("aaaa\n +b", label.Text);
    }

    [Theory]
    [InlineData(ChangeType.NotScale, 100, 600, 1)]
    [InlineData(ChangeType.ForScale, 100, 580, 0.8f)]
    [InlineData(ChangeType.ForSize, 80, 580, 1)]
    public void APlacementFollowsTheScaleAsItsTypeSays(ChangeType type, float width, float x, float scale)
    {
        var element = new AdaptiveElement(Landscape(100, 50, x: 100) with { ancors = new(0.5f, 0) })
        {
            changeType = type,
        };
        var node = game.UI.Add(new Node().Sized(1000, 1000)).Add(new Node().With(element));

        // The anchor is half of the parent's 1000, so x is 500 + 100 = 600 unscaled and 500 + 100
        // × 0.8 = 580 scaled. The factor then lands either in Scale or in the width, 100 × 0.8 =
        // 80.
        element.SetRectTransform(AdaptiveController.Landscape, 0.8f);

        Assert.Equal((width, x, scale), (node.Width, node.X, node.Scale.X));
    }

    [Theory]
    [InlineData(240)]
    [InlineData(900)]
    public void AButtonCentresItsIconAndItsWordsAsAPair(float width)
    {
        var button = game.UI.LayerPanel.Add(Kit.Button("", "自动完成", icon: "play").Sized(width, 100));

        game.Step();

        var (icon, words) = (button.All<Image>().Single(), button.All<Label>().Single());
        // Both X values are centres, so half a width gives each outer edge. The pair is centred
        // when the edges lie equally far from zero.
        float left = icon.X - icon.Width / 2, right = words.X + words.Layout.Size.X / 2;
        Assert.Equal(-left, right, 0.01);
        Assert.InRange(words.X - words.Layout.Size.X / 2 - (left + icon.Width), 8, Kit.Gap);
    }
}
