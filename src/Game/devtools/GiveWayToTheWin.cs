namespace Spider;

/// <summary>
/// Folds the developer's tools and keeps them under the win banner and the win panel while those show, so that the
/// player's view of a win is the one without the tools. Afterwards the tools are over the panels again.
/// </summary>
public sealed class GiveWayToTheWin(DebugButton panel, MyTest menu) : Component, IUpdatable
{
    bool under;

    static UIManager UI => UIManager.Instance;

    static bool WinShows => UI.IsWinAni || UI.GetTop() == UIPanelType.win;

    public void OnUpdate()
    {
        bool win = WinShows;
        if (win)
        {
            // A fold that was under way when the win came ends open, and is folded away a moment later.
            panel.Fold();
            menu.Fold();
        }
        if (win == under)
            return;
        under = win;
        if (win)
        {
            Node.SiblingIndex = UI.LayerWinAni.SiblingIndex;
        }
        else
        {
            Node.BringToFront();
            UI.LayerMessge.BringToFront();
        }
    }
}
