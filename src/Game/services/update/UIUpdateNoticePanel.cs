namespace Spider;

/// <summary>
/// What the update prompt and the reward notice share: a title, a picture, a text that scrolls, and buttons.
/// </summary>
public abstract class UIUpdateNoticePanel : UIScrollRectPanel
{
    const float LongestText = 400, LayoutTime = 0.1f;

    readonly Label title = Kit.Value(), content = Kit.Paragraph();
    readonly Node page;

    protected UIUpdateNoticePanel()
    {
        scrollRect.Content.Add(content);
        page = Kit.Scrolling(scrollRect);
    }

    protected static UpdateChecker Checker => UpdateChecker.Instance;

    protected Node Dialog(Node picture, params Button[] buttons) =>
        Kit.Dialog(Kit.Title(title), picture, page, Kit.Row(buttons));

    protected void Write(string heading, string text)
    {
        (title.Text, content.Text) = (heading, text);

        // A list of changes reads better from a left edge.
        content.Align = text.Contains('\n') ? TextAlign.Left : TextAlign.Center;
        DelayManager.DelayCallBack(LayoutTime, () => scrollRect.VerticalPosition = 1, this);
    }

    protected override void Arrange() => page.Height = Math.Min(content.Height, LongestText);
}
