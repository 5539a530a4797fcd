using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Spider.Harness;

/// <summary>A real HTTP server on this machine, which notes what it is asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener;
    readonly ConcurrentBag<TcpClient> clients = [];
    readonly Func<string, (int Status, string Body)?> answer;

    /// <param name="answer">
    /// Given the path and query. Null leaves the request hanging. A status of 3xx sends the request on to the address
    /// in the body.
    /// </param>
    /// <param name="address">Another loopback address than the usual one, which stands for another host.</param>
    public LoopbackServer(Func<string, (int Status, string Body)?> answer, IPAddress? address = null)
    {
        this.answer = answer;
        listener = new TcpListener(address ?? IPAddress.Loopback, 0);
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Url { get; }

    /// <summary>The path and query of each request, as they were sent.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    // Ends with an exception that nobody awaits, when the listener is disposed.
    async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        Requests.Enqueue(target);
        if (answer(target) is not var (status, body))
            return;
        string response = status is >= 300 and < 400
            ? $"HTTP/1.1 {status} Answer\r\nConnection: close\r\nLocation: {body}\r\n\r\n"
            : $"HTTP/1.1 {status} Answer\r\nConnection: close\r\n\r\n{body}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(response));
        client.Dispose();
    }
}
