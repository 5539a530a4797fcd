using Spider.Desktop;

namespace Spider.Harness;

/// <summary>Notes the titles of the notifications that the desktop would show.</summary>
public sealed class RecordingNotifier : INotifier
{
    public List<string> Titles { get; } = [];

    public bool Works { get; set; } = true;

    /// <summary>How often a notification was asked for, shown or not.</summary>
    public int Tries { get; private set; }

    public bool Show(string title, string message)
    {
        Tries++;
        if (Works)
            Titles.Add(title);
        return Works;
    }
}
