namespace Spider;

// A desktop program can die without notice, so the game is saved at the end of every frame that changed it. The store
// is flushed nowhere else: what is on disk always pairs a deal with its own undo log.
public sealed partial class GameController
{
    const string CannotSave = "无法保存进度，正在重试";

    // Long enough to read a sentence that matters more than most toasts.
    const float CannotSaveTime = 4;

    long savedRevision;
    Lazy<string>? savedLog;
    int toldSpells;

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

    // The writers keep trying by themselves. The player hears once of each spell of failures, and nothing when it ends.
    // A panel that is up, such as the first start's guide, has its buttons where the notice would stand: it waits.
    void TellOfFailedSaves()
    {
        var spells = Scene.Edges.Unsaved.Spells;
        if (spells == toldSpells || !IsStarted || HasSsplash || UI.WhetherWindowDisplay)
            return;
        toldSpells = spells;
        UI.ShowMessage(Localizer.GetString(CannotSave), CannotSaveTime);
    }
}
