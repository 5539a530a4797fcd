/*
 * Checks that the pictures in the asset bundles match what the game asks for, and that a bad
 * bundle stops the start. Names come from a search of the source text with the two patterns at the
 * end, numbered pictures from calling ResoucesManager over its ranges.
 */
using System.Text.RegularExpressions;

namespace Spider.Tests;

public partial class ArtTests
{
    [Fact]
    public void EverySpriteThatTheCodeAsksForExistsAndDecodes()
    {
        using var game = GameHarness.Start();
        var art = ResoucesManager.Instance;
        string[] named =
            [.. Sources.Matches(PictureName()), .. Sources.Matches(IconName()).Select(icon => "icon_" + icon)];
        // Without this, a pattern that no longer fitted the code would find no names and pass.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(art.LoadPanelRes().Keys));

        // Card fronts go through the styles in blocks of 52: an i of 70 asks for (1, 5, 1).
        List<Sprite> counted =
        [
            .. Each(ResoucesManager.CardFrontStyles * 52, i => art.GetCardFront(i / 13 % 4, i % 13, i / 52)),
            .. Each(ResoucesManager.CardFrontStyles, art.GetCardShadow),
            .. Each(ResoucesManager.BuiltInCardBacks, art.GetCardBack),
            .. Each(ResoucesManager.BuiltInBackgrounds, art.GetBGSprite),
            .. Each(27, art.GetLevelLogo),
            .. Each(4, art.GetLevelNumberBg),
        ];
        // A number out of range gives the first picture, as the last check shows, so a lookup that
        // falls back turns up here as a duplicate.
        Assert.Equal(counted.Count, counted.Distinct().Count());
        Assert.All(counted.Concat(art.LoadPanelRes().Values), sprite =>
        {
            using var small = sprite.Decode(new(16, 16));
            using var pixels = SkiaSharp.SKBitmap.FromImage(small);
            Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
        });
        Assert.Equal(
            (art.GetCardBack(0), art.GetBGSprite(0), art.GetCardFront(0, 0, 0)),
            (art.GetCardBack(99), art.GetBGSprite(-1), art.GetCardFront(4, 0, 9)));
    }

    [Theory]
    [InlineData("panelres", "PK cut short")]
    [InlineData("cardfront2", "")]
    [InlineData("bg5", null)]
    [InlineData("splash", null)]
    public void AMissingOrDamagedBundleEndsTheStartAndIsNamed(string bundle, string? content)
    {
        using var assets = new AssetCopy();
        assets.Replace("Bundle/" + bundle, content);

        Assert.Contains(bundle, assets.FailureOfStart(), StringComparison.Ordinal);
    }

    static IEnumerable<Sprite> Each(int count, Func<int, Sprite> get) => Enumerable.Range(0, count).Select(get);

    /// <summary>
    /// A literal joined to something with + is not followed by a comma or bracket, so a name put
    /// together that way is passed over.
    /// </summary>
    [GeneratedRegex("""(?:Pictures\.Get|Kit\.Picture)\("(\w+)"[,)]""")]
    private static partial Regex PictureName();

    [GeneratedRegex("""\bIcon\("(\w+)"[,)]""")]
    private static partial Regex IconName();
}
