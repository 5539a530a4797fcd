namespace Spider;

/// <summary>A label that never starts a line with a punctuation mark: the character before moves down.</summary>
public sealed class TextFit(string text = "", float fontSize = 36) : Label(text, fontSize)
{
    const string markList = "！？，。《》）：“‘、；+-.";

    protected override void OnLaidOut() => Scene.Post(MendFirstLine);

    void MendFirstLine()
    {
        if (IsDestroyed)
            return;
        int start = Layout.LineStarts.FirstOrDefault(start => start > 1 && start < Text.Length
            && markList.Contains(Text[start]) && !Text.AsSpan(start - 2, 2).Contains('\n'));
        if (start > 0)
            Text = Text.Insert(start - 1, "\n");
    }
}
