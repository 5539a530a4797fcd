/*
 * A node that reports itself as not shown, even after Show.
 */
namespace Spider;

public sealed class UIDailyPanel : Node
{
    public bool IsShow => false;
    public void Show() { }
    public void Close() { }
    public void ShowGpsButtons(bool b) { }
}
