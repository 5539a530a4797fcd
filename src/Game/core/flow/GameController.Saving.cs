namespace Spider;

// A desktop program can die without notice, so the game is saved at the end of every frame that changed it. The store
// is flushed nowhere else: what is on disk always pairs a deal with its own undo log.
public sealed partial class GameController
{
    long savedRevision;
    Lazy<string>? savedLog;

    // Pausing and quitting also save what changes all the time: the clock.
    bool mustSave;

    void SaveChanges()
    {
        // Under the theme preview the table shows the deal's opening, not the game.
        if (!IsStarted || UI.GetTop() == UIPanelType.previewthem)
            return;
        var (prefs, log) = (Scene.Edges.Prefs, Game.Instance.actions.Text);
        if (!mustSave && prefs.Revision == savedRevision && log == savedLog && !DailyData.IsUnsaved)
            return;
        Data.SaveGame();
        DailyData.Save();
        Data.Save();
        (mustSave, savedRevision, savedLog) = (false, prefs.Revision, log);
    }
}
