/*
 * Checks that web and file requests always finish, with either a result or an error. Web works
 * away from the test's thread, so most tests start a request and spin until IsDone, with a limit
 * that turns a hang into a failure. Downloads are answered by the in-memory Server, redirects by
 * real loopback servers, and file tests use a temporary folder.
 */
using System.Diagnostics;
using System.Net;
using Spider.Harness;

namespace Spider.Engine.Tests;

public class WebTests
{
    const int SizeLimit = 100;

    [Theory]
    [InlineData("http://server/text", "héllo")]
    [InlineData("http://server/missing", null)]
    [InlineData("http://server/large", null)]
    [InlineData("http://server/never", null)]
    [InlineData("/text", null)]
    [InlineData("file:///text", null)]
    public void ADownloadEndsWithItsTextOrAnError(string url, string? text)
    {
        // The address that never answers gets a short limit so that the test is quick; the others
        // get a long one, so that a slow machine does not fail them.
        var timeout = TimeSpan.FromSeconds(url.EndsWith("never", StringComparison.Ordinal) ? 0.05 : 20);
        using var web = new Web(new Server()) { SizeLimit = SizeLimit, Timeout = timeout };
        var request = web.Get(url);

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(20)));
        // A failed request has an error and empty text, a successful one its text and no error.
        Assert.Equal((text ?? "", text == null), (request.Text, request.Error != null));
    }

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void ARedirectIsFollowedOnlyWhenItStaysOnTheSameServer(int status)
    {
        // One server differs by host and the other by port alone; a redirect to either counts as
        // leaving the server.
        using var otherHost = new LoopbackServer(_ => (200, "moved"), IPAddress.Parse("127.0.0.2"));
        using var otherPort = new LoopbackServer(_ => (200, "moved"));
        using var server = new LoopbackServer(target => target switch
        {
            "/here" => (200, "here"),
            "/same" => (status, "/here"),
            "/host" => (status, otherHost.Url + target),
            _ => (status, otherPort.Url + target),
        });
        using var web = new Web();
        Request Get(string path) => web.Get(server.Url + path);
        var (same, host, port) = (Get("/same"), Get("/host"), Get("/port"));

        Assert.True(SpinWait.SpinUntil(() => same.IsDone && host.IsDone && port.IsDone, TimeSpan.FromSeconds(20)));
        Assert.Equal((null, "here"), (same.Error, same.Text));
        Assert.True(host is { Error: not null, Text: "" } && port is { Error: not null, Text: "" });
        // An error alone could come after the request had been sent on; the empty lists show that
        // neither server was ever contacted.
        Assert.Empty(otherHost.Requests.Concat(otherPort.Requests));
    }

    [Fact]
    public void ACancelledDownloadIsDoneAtOnce()
    {
        using var web = new Web(new Server());
        var request = web.Get("http://server/never");
        request.Cancel();

        // Checked without waiting, since Cancel itself must finish the request.
        Assert.True(request is { IsDone: true, Error: not null });
    }

    [Fact]
    public void AFileThatIsMissingOrTooLargeIsAnError()
    {
        using var folder = new TemporaryFolder();
        // With inline reads the request is done when ReadFile returns, so the results can be
        // checked directly.
        using var web = new Web { InlineFileReads = true, SizeLimit = SizeLimit };
        File.WriteAllBytes(folder.PathOf("full"), new byte[SizeLimit]);
        File.WriteAllBytes(folder.PathOf("large"), new byte[SizeLimit + 1]);

        // The limit is inclusive: 100 bytes pass and 101 do not.
        Assert.Equal(SizeLimit, web.ReadFile(folder.PathOf("full")).Bytes.Length);
        Assert.NotNull(web.ReadFile(folder.PathOf("large")).Error);
        Assert.NotNull(web.ReadFile(folder.PathOf("missing")).Error);
    }

    [Fact]
    public void AFileReadOfAPipeEndsWithAnErrorAtOnce()
    {
        using var folder = new TemporaryFolder();
        using var web = new Web();
        var pipe = folder.PathOf("pipe");
        using (var making = Process.Start("mkfifo", pipe))
            making.WaitForExit();

        // Opening a pipe would wait for a writer, and here none comes.
        var read = web.ReadFile(pipe);

        Assert.True(SpinWait.SpinUntil(() => read.IsDone, TimeSpan.FromSeconds(5)));
        Assert.Contains("is a pipe, not a regular file", read.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void AWriteOffTheFrameReplacesTheFileOrEndsWithAnError()
    {
        using var folder = new TemporaryFolder();
        using var web = new Web();
        File.WriteAllText(folder.PathOf("list"), "old and longer");

        // The new content is shorter than the old on purpose: writing over the start alone would
        // leave "new and longer".
        var written = web.WriteFile(folder.Root, "list", "new"u8.ToArray(), _ => { });
        // The folder given here is really a file, so nothing can be written inside it.
        var refused = web.WriteFile(folder.PathOf("list"), "inside", "new"u8.ToArray(), _ => { });

        Assert.True(SpinWait.SpinUntil(() => written.IsDone && refused.IsDone, TimeSpan.FromSeconds(20)));
        Assert.Equal((null, "new"), (written.Error, File.ReadAllText(folder.PathOf("list"))));
        Assert.NotNull(refused.Error);
    }

    sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            var path = request.RequestUri!.AbsolutePath;
            // Ends only when the token is cancelled, by a timeout or by Cancel.
            if (path == "/never")
                await Task.Delay(Timeout.Infinite, token);
            // The large answer has status 200 and one character too many, so only its size can
            // fail it. The ordinary one begins with a byte order mark, which the expected text
            // lacks, so the reader must drop it.
            return new HttpResponseMessage(path == "/missing" ? HttpStatusCode.NotFound : HttpStatusCode.OK)
            {
                Content = new StringContent(path == "/large" ? new string('x', SizeLimit + 1) : "\uFEFFhéllo"),
            };
        }
    }
}
