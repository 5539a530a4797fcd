using Spider.Desktop;

namespace Spider.Harness;

/// <summary>Notes the titles of the notifications that the desktop would show.</summary>
public sealed class RecordingNotifier : INotifier
{
    public List<string> Titles { get; } = [];

    public bool Works { get; set; } = true;

    public bool Show(string title, string message)
    {
        if (Works)
            Titles.Add(title);
        return Works;
    }
}
