using System.Text;

namespace Spider.Engine;

/// <summary>A download, a file read or a write that runs in the background and is polled from the frame.</summary>
public sealed class Request
{
    sealed record Outcome(byte[] Bytes, string? Error);

    readonly CancellationTokenSource cancellation = new();
    Outcome? outcome;
    string? text;

    internal Request()
    {
    }

    public bool IsDone => Volatile.Read(ref outcome) != null;

    /// <summary>Why the request failed; null while it runs and when it has succeeded.</summary>
    public string? Error => outcome?.Error;

    /// <summary>What was read; empty until the request has succeeded.</summary>
    public byte[] Bytes => outcome?.Bytes ?? [];

    /// <summary>The bytes as UTF-8, without a byte-order mark.</summary>
    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF') : "";

    internal CancellationToken Cancellation => cancellation.Token;

    /// <summary>Ends the request at once with an error, unless it is already done.</summary>
    public void Cancel()
    {
        Fail("The request was cancelled.");
        _ = cancellation.CancelAsync();
    }

    internal void Succeed(byte[] bytes) => Interlocked.CompareExchange(ref outcome, new Outcome(bytes, null), null);

    internal void Fail(string error) => Interlocked.CompareExchange(ref outcome, new Outcome([], error), null);
}
