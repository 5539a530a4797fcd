/*
 * Tests how settings, locale names and links from outside are turned into values the desktop can
 * use. Nearly all the cases call a static parser directly and compare its result.
 * SettingsFile.Parse takes the JSON text and throws a FormatException that names the offending
 * key, while SettingsFile.Load reads a file from a folder and turns such a refusal into a
 * FatalException that also names the file. Only that last test touches the disk, in a temporary
 * folder.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Spider.Desktop.Tests;

/// <summary>What the desktop reads from the player's machine, and what it hands back to it.</summary>
public class EnvironmentTests
{
    /// <summary>
    /// The limit in seconds for one parse of a deep file. It lies far above a tenth of a second and
    /// far below a minute, so a slow machine passes while time that grows with the square of the
    /// depth does not.
    /// </summary>
    const double GenerousSecondsOnALoadedMachine = 5;

    /// <summary>
    /// The encoding after the dot, the modifier after the @ and a script such as Hant are dropped,
    /// and the country is put in capitals: "zh-Hant-tw" gives "zh" and "TW". A missing country
    /// becomes an empty text, and the system names C and POSIX fall back to English.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8@euro", "de", "AT")]
    [InlineData("zh-Hant-tw", "zh", "TW")]
    [InlineData("fr", "fr", "")]
    [InlineData("C.UTF-8", "en", "")]
    [InlineData("POSIX", "en", "")]
    public void ReadsALocalesName(string name, string language, string country) =>
        Assert.Equal(new DesktopLocale(language, country), DesktopLocale.Parse(name));

    /// <summary>
    /// Vet answers the address to open, or null for a refusal. A space is escaped as %20, but
    /// escapes already present stay as they are, so %26 in a mail body does not become an &amp;
    /// that would begin a new field.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?c=d", "https://example.org/a%20b?c=d")]
    [InlineData("mailto:me@example.org?body=A%26B%0A", "mailto:me@example.org?body=A%26B%0A")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/reboot", null)]
    [InlineData("--help", null)]
    public void OpensOnlyWebAndMailLinks(string url, string? opened) =>
        Assert.Equal(opened, DesktopApplication.Vet(url));

    /// <summary>
    /// One text mixes known keys, an unknown key, a null and nested objects, so that reading one of
    /// them cannot upset the next. The unknown "other" must be passed over without an error.
    /// </summary>
    [Fact]
    public void ReadsTheSettingsAndKeepsTheDefaultsOfThoseLeftOut()
    {
        var settings = SettingsFile.Parse("""
            { "statisticsServer": "http://localhost:8000", "storeServer": null, "meteredNetwork": true, "other": 1,
              "ads": { "formats": ["banner", "open"], "ids": { "open-1": "mine" } },
              "remoteConfig": { "text": "a", "number": 1.5, "flag": true } }
            """);

        // A null reads as an empty text, not as a null reference and not as an error.
        Assert.Equal(("http://localhost:8000", ""), (settings.StatisticsServer, settings.StoreServer));
        Assert.True(settings.MeteredNetwork);
        Assert.Equal(["banner", "open"], settings.AdFormats);
        Assert.Equal("mine", settings.AdIds["open-1"]);
        // Remote values are kept as text whatever their JSON kind: the number 1.5 becomes "1.5"
        // and the flag becomes "true". The comparison also holds them to the order of the file.
        Assert.Equal(["a", "1.5", "true"], settings.RemoteConfig.Values);
        // An "ads" object that is present but lacks "formats" still gets the default list, so the
        // default hangs on the inner key and not on the outer one.
        Assert.Equal(["rewarded"], SettingsFile.Parse("""{ "ads": {} }""").AdFormats);
        Assert.Throws<FormatException>(() => SettingsFile.Parse("""{ "storeServer": "example.org" }"""));
    }

    /// <summary>
    /// An empty address is taken. The refused ones hold header fields, separators, a second
    /// address, invisible or look-alike characters, or a malformed domain. LongAddresses adds the
    /// edges of the lengths: 32 letters of two bytes make 64 bytes and pass, 33 make 66 and fail;
    /// three labels of 63, one of 61 and three dots make 253 characters and pass, one more fails.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("help@example.org", true)]
    [InlineData("first.last+spider@mail.example.co.uk", true)]
    [InlineData("help@example.org?cc=boss@example.org", false)]
    [InlineData("help@example.org&body=Hello", false)]
    [InlineData("help@example.org#top", false)]
    [InlineData("help%40example.org", false)]
    [InlineData("Help Desk help@example.org", false)]
    [InlineData("help@example.org\r\nbcc: boss@example.org", false)]
    [InlineData("help@example.org\tboss@example.org", false)]
    [InlineData("help@example.org,boss@example.org", false)]
    [InlineData("help@example.org;boss@example.org", false)]
    [InlineData("<help@example.org>", false)]
    [InlineData("help.example.org", false)]
    [InlineData("@example.org", false)]
    [InlineData("help@", false)]
    [InlineData("help@desk@example.org", false)]
    [InlineData("поддержка@пример.рф", true)]
    [InlineData("客服@例子.中国", true)]
    [InlineData("help@my-desk.xn--p1ai", true)]
    [InlineData(".@.", false)]
    [InlineData("a@b", false)]
    [InlineData("help@example..org", false)]
    [InlineData("help@example.org.", false)]
    [InlineData("help@ex_ample.org", false)]
    [InlineData("help@exa\u200Bmple.org", false)]
    [InlineData("help\u2066@example.org", false)]
    [InlineData("help@elpmaxe\u202E.org", false)]
    [InlineData("he\u00ADlp@example.org", false)]
    [InlineData("help\u00A0@example.org", false)]
    [InlineData("help\uE000@example.org", false)]
    [InlineData("help@example.org\uFF1F", false)]
    [InlineData("help\uFF20example.org", false)]
    [InlineData("help\u02D0@example.org", false)]
    [InlineData("help@example\u3002org", false)]
    [InlineData("\uFF48elp@example.org", false)]
    [InlineData("he\u0301lp@example.org", false)]
    [InlineData("he\u034Flp@example.org", false)]
    [InlineData("help\uFE0F@example.org", false)]
    [InlineData("help\U000E0100@example.org", false)]
    [InlineData("help\u115F@example.org", false)]
    [InlineData("help@exam\u1160ple.org", false)]
    [InlineData("help@123.example.org", true)]
    [InlineData("-@-.-", false)]
    [InlineData("help@-example.org", false)]
    [InlineData("help@example-.org", false)]
    [InlineData("a@1.2", false)]
    [InlineData("help@example.\u0661\u0662", false)]
    [MemberData(nameof(LongAddresses))]
    public void TakesOnlyAPlainSupportAddress(string address, bool taken)
    {
        // Serialising escapes the line breaks, quotes and unusual characters, so the parser meets
        // valid JSON and a refusal comes from the check of the address, not from a broken file.
        string json = JsonSerializer.Serialize(new { supportEmail = address });

        // An accepted address must come back unchanged, with no trimming or normalising. For a
        // refused one the message has to contain the key, so that the player can find what to
        // mend.
        if (taken)
            Assert.Equal(address, SettingsFile.Parse(json).SupportEmail);
        else
            Assert.Contains("supportEmail", Assert.Throws<FormatException>(() => SettingsFile.Parse(json)).Message);
    }

    // Mail counts the name in the bytes that carry it, and the domain as the name servers hold it: "例" is three bytes,
    // and each one after the first takes one letter in a label's ASCII form.
    public static TheoryData<string, bool> LongAddresses => new()
    {
        { $"{new string('a', 64)}@example.org", true },
        { $"{new string('a', 65)}@example.org", false },
        { $"{new string('a', 288)}@example.org", false },
        { $"{new string('я', 32)}@example.org", true },
        { $"{new string('я', 33)}@example.org", false },
        { $"help@{new string('a', 63)}.org", true },
        { $"help@{new string('a', 64)}.org", false },
        { $"help@{new string('例', 40)}.中国", true },
        { $"help@{new string('例', 63)}.中国", false },
        { $"help@{string.Join('.', Enumerable.Repeat(new string('a', 63), 3))}.{new string('b', 61)}", true },
        { $"help@{string.Join('.', Enumerable.Repeat(new string('a', 63), 3))}.{new string('b', 62)}", false },
    };

    /// <summary>
    /// 65 is one level more than System.Text.Json reads by default, which is 64. The larger depths
    /// show that neither the stack nor the running time gives way.
    /// </summary>
    [Theory]
    [InlineData(65)]
    [InlineData(1000)]
    [InlineData(200_000)]
    public void ADeepValueIsNoReasonToCallTheFileInvalid(int depth)
    {
        // A depth of 3 would give [[[]]], which is valid JSON of 6 characters; 200,000 gives
        // 400,000.
        var deep = new string('[', depth) + new string(']', depth);
        var watch = Stopwatch.StartNew();
        // The deep value stands in three places that are handled differently: under an unknown
        // key, under an unknown key inside "ads", and in "remoteConfig", where it is kept. Known
        // keys follow the first two, to show that reading goes on properly after them.
        var settings = SettingsFile.Parse($$"""
            { "other": {{deep}}, "meteredNetwork": true, "ads": { "more": {{deep}}, "formats": ["banner"] },
              "remoteConfig": { "deep": {{deep}} } }
            """);

        // Read in step with its size, the deepest file takes about a tenth of a second; with the square of its depth,
        // well over a minute.
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(GenerousSecondsOnALoadedMachine));
        // A nested remote value is handed on as its own JSON text, so it must equal the brackets
        // that went in.
        Assert.Equal((true, deep), (settings.MeteredNetwork, settings.RemoteConfig["deep"]));
        Assert.Equal(["banner"], settings.AdFormats);
        // Under a key that wants a text, the same value is refused for its kind. The exact message
        // shows that the depth is not what gets blamed.
        var wrong = Assert.Throws<FormatException>(() => SettingsFile.Parse($$"""{ "supportEmail": {{deep}} }"""));
        Assert.Equal("supportEmail must be a text.", wrong.Message);
    }

    /// <summary>
    /// Both keys get the same broken value, and each must answer with its own usual sentence rather
    /// than with a general complaint about unreadable JSON.
    /// </summary>
    [Theory]
    [InlineData("supportEmail", "supportEmail must be one plain mail address, such as help@example.org.")]
    [InlineData("storeServer", "storeServer must be an address that begins with http:// or https://.")]
    public void HalfACharacterIsRefusedInTheNameOfItsKey(string key, string sentence)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("settings.json"), $$"""{ "{{key}}": "help\ud800@example.org" }""");

        // Load puts the path of the file before the sentence that belongs to the key, and the
        // whole message is compared, so changing either part breaks this test.
        var refusal = Assert.Throws<FatalException>(() => SettingsFile.Load(new Options(), folder.Root));
        Assert.Equal($"In the settings file {folder.PathOf("settings.json")}, {sentence}", refusal.Message);
    }
}
