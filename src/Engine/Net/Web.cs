namespace Spider.Engine;

/// <summary>Starts HTTP requests and file reads. Whatever goes wrong ends up in the request's error.</summary>
public class Web : IDisposable
{
    // As many as a server that moves a page within itself needs; more is a loop.
    const int MostRedirects = 5;

    readonly Lazy<HttpClient> client;
    readonly CancellationTokenSource closing = new();

    /// <param name="handler">
    /// Answers in place of the network. It stays the caller's to dispose, and must not follow redirects itself.
    /// </param>
    public Web(HttpMessageHandler? handler = null) => client = new Lazy<HttpClient>(() =>
    {
        // Redirects are followed here, where it is known which server the request was meant for.
        var http = handler == null
            ? new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
            : new HttpClient(handler, disposeHandler: false);
        http.Timeout = Timeout;
        http.MaxResponseContentBufferSize = SizeLimit;
        return http;
    });

    /// <summary>The time allowed for a whole exchange, the body included, or for a file read.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The most bytes that an answer or a file may have.</summary>
    public int SizeLimit { get; init; } = 32 << 20;

    /// <summary>Makes file reads and writes finish before they return, so that a headless run is repeatable.</summary>
    public bool InlineFileReads { get; init; }

    public Request Get(string url)
    {
        var request = new Request();
        _ = Task.Run(() => Download(url, request));
        return request;
    }

    public Request ReadFile(string path)
    {
        var request = new Request();
        if (InlineFileReads)
            Read(path, request);
        else
            _ = ReadInTime(path, request);
        return request;
    }

    /// <summary>
    /// Replaces a file whole in a folder of the game's own, as <see cref="OwnFolder.Write"/> does, away from the frame:
    /// flushing it to disk can take longer than a frame.
    /// </summary>
    /// <param name="warn">Told, from any thread, that a link at the folder's name was removed.</param>
    public Request WriteFile(string folder, string name, byte[] bytes, Action<string> warn)
    {
        var request = new Request();
        if (InlineFileReads)
            Write(folder, name, bytes, warn, request);
        else
            _ = Task.Run(() => Write(folder, name, bytes, warn, request));
        return request;
    }

    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    async Task Download(string url, Request request)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            request.Fail($"\"{url}\" is not a web address.");
            return;
        }

        try
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(request.Cancellation, closing.Token);
            // The client's own time-out is for one exchange; this one is for the redirects followed too.
            either.CancelAfter(Timeout);
            using var response = await Follow(KeepingBars(uri), either.Token);
            if (response.IsSuccessStatusCode)
                request.Succeed(await response.Content.ReadAsByteArrayAsync(either.Token));
            else if (response.Headers.Location is { } location)
                request.Fail($"The server sent the request on to {location}, which is not followed.");
            else
                request.Fail($"The server answered {(int)response.StatusCode} {response.ReasonPhrase}.");
        }
        catch (Exception error)
        {
            request.Fail(error.Message);
        }
    }

    /// <summary>
    /// Follows a redirect only while it stays on the server that was asked: same scheme, host and port. Any other is
    /// an answer that is not a success.
    /// </summary>
    async Task<HttpResponseMessage> Follow(Uri uri, CancellationToken token)
    {
        for (int redirects = 0; ; redirects++)
        {
            var response = await client.Value.GetAsync(uri, token);
            if ((int)response.StatusCode is < 300 or >= 400 || response.Headers.Location is not { } location)
                return response;
            var next = new Uri(uri, location);
            if (redirects == MostRedirects || !SameServer(uri, next))
                return response;
            response.Dispose();
            uri = next;
        }
    }

    static bool SameServer(Uri one, Uri other) => Uri.Compare(
        one, other, UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort, UriFormat.UriEscaped,
        StringComparison.OrdinalIgnoreCase) == 0;

    /// <summary>A list in a query is joined by "|", which <see cref="Uri"/> would escape.</summary>
    static Uri KeepingBars(Uri uri) => uri.OriginalString.Contains('|')
        ? new Uri(uri.AbsoluteUri.Replace("%7C", "|"), new UriCreationOptions
        {
            DangerousDisablePathAndQueryCanonicalization = true,
        })
        : uri;

    static void Write(string folder, string name, byte[] bytes, Action<string> warn, Request request)
    {
        try
        {
            OwnFolder.Write(folder, name, bytes, warn);
            request.Succeed([]);
        }
        catch (Exception error)
        {
            request.Fail(error.Message);
        }
    }

    /// <summary>A read that hangs, as one from a dead network drive can, must not leave its reader waiting.</summary>
    async Task ReadInTime(string path, Request request)
    {
        try
        {
            await Task.Run(() => Read(path, request)).WaitAsync(Timeout, closing.Token);
        }
        catch (TimeoutException)
        {
            request.Fail($"{path} could not be read in {Timeout.TotalSeconds} seconds.");
        }
        catch (OperationCanceledException)
        {
            request.Fail("The request was cancelled.");
        }
    }

    void Read(string path, Request request)
    {
        try
        {
            request.Succeed(OwnFile.Read(path, SizeLimit));
        }
        catch (Exception error)
        {
            request.Fail(error.Message);
        }
    }
}
