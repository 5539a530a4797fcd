using System.Diagnostics;
using System.Net.Sockets;

namespace Spider.Engine.Tests;

/// <summary>Puts at a name something that is not a plain file of its own: a pipe, a socket, a link, a device.</summary>
public static class StrangeFile
{
    /// <summary>
    /// What a link or a hard link leads to, outside the folder under test: a sound file of events, and of preferences.
    /// </summary>
    public const string Theirs = "{}\n";

    // A socket's name goes with it, so each is kept until the tests end.
    static readonly List<Socket> Sockets = [];

    /// <param name="kind">"pipe", "socket", "link", "dangling link", "hard link", "zero" or "urandom".</param>
    /// <param name="outside">Where the file that a link or a hard link leads to is made.</param>
    public static void Make(string kind, string path, string outside)
    {
        var target = Path.Combine(outside, Path.GetFileName(path));
        switch (kind)
        {
            case "pipe":
                Run("mkfifo", path);
                break;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                lock (Sockets)
                    Sockets.Add(socket);
                break;
            case "link" or "hard link":
                File.WriteAllText(target, Theirs);
                if (kind == "link")
                    File.CreateSymbolicLink(path, target);
                else
                    Run("ln", target, path);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, target);
                break;
            case "zero" or "urandom":
                File.CreateSymbolicLink(path, $"/dev/{kind}");
                break;
            default:
                throw new ArgumentException($"No such kind: {kind}", nameof(kind));
        }
    }

    /// <summary>Runs a call in time, so that one which never returns fails its test rather than stalls the suite.</summary>
    public static T InTime<T>(Func<T> call)
    {
        var running = Task.Run(call);
        Assert.True(Task.WaitAny([running], TimeSpan.FromSeconds(20)) == 0, "It is still waiting.");
        return running.GetAwaiter().GetResult();
    }

    static void Run(string program, params string[] arguments)
    {
        using var run = Process.Start(program, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }
}
