/*
 * Checks how UserInfo decides whether the player is in a developed region: from a geolocation
 * server if the settings name one, and otherwise from the device's locale. LoopbackServer plays
 * the server on this machine and lists the paths asked for, and UntilReally waits for its answer.
 */
using System.Net;

namespace Spider.Tests;

public class RegionTests
{
    /// <summary>
    /// A readable answer wins over the locale, in either letter case, and "{}" counts as one that
    /// names no such country. Unreadable text or a status of 500 leaves it to the locale, so en-US
    /// gives true and de-DE false.
    /// </summary>
    [Theory]
    [InlineData("en-US", 200, """{ "countryCode": "DE", "city": "Ulm" }""", false)]
    [InlineData("de-DE", 200, """{ "countryCode": "us" }""", true)]
    [InlineData("en-US", 200, "{}", false)]
    [InlineData("en-US", 200, "<html>", true)]
    [InlineData("de-DE", 500, """{ "countryCode": "US" }""", false)]
    public void TheServerDecidesAndTheLocaleStandsIn(string locale, int status, string body, bool expected)
    {
        using var server = new LoopbackServer(_ => (status, body));
        using var game = GameHarness.Start(
            new() { Locale = locale, Settings = new() { GeolocationServer = server.Url } });
        Assert.True(UserInfo.IsDevelopedRegions);

        // The country passed in points the opposite way to the expected result, so that result is
        // not simply this argument.
        UserInfo.StaticUpdateInfo(expected ? "de" : "us");
        game.UntilReally(() => UserInfo.IsDevelopedRegions == expected);
        Assert.Equal(["/json"], server.Requests);
    }

    [Fact]
    public void AnAnswerFromAServerThatTheSettingsDoNotNameIsNotTaken()
    {
        var otherHost = IPAddress.Parse("127.0.0.2");
        using var elsewhere = new LoopbackServer(_ => (200, """{ "countryCode": "US" }"""), otherHost);
        // Redirects to a second host that would answer US. Had that been followed the result would
        // be true; the locale de-DE gives false, and the second host must see no request.
        using var server = new LoopbackServer(target => (302, elsewhere.Url + target));
        using var game = GameHarness.Start(
            new() { Locale = "de-DE", Settings = new() { GeolocationServer = server.Url } });
        Assert.True(UserInfo.IsDevelopedRegions);

        UserInfo.StaticUpdateInfo("us");
        game.UntilReally(() => !UserInfo.IsDevelopedRegions);
        Assert.Equal(["/json"], server.Requests);
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void ItIsWorkedOutAgainAtEachReturn()
    {
        using var game = GameHarness.Start(new() { Locale = "zh-CN" });
        Assert.Equal((true, true), (UserInfo.IsDevelopedRegions, UserInfo.IsDevelopedRegions));

        // The country changes while the game runs. After a minimise and a return the earlier
        // answer must not be reused, so CN's true turns into TW's false.
        game.Device.Country = "TW";
        game.Host.IsMinimised = true;
        game.Host.IsMinimised = false;
        Assert.False(UserInfo.IsDevelopedRegions);
    }
}
