using static Spider.MyString;

namespace Spider;

/// <summary>The data version of this build, with the step that led to each version before it.</summary>
public sealed class Version_16 : VersionController
{
    public override int CurrentVersion => 16;

    static DataManager Data => DataManager.Instance;

    protected override void FirstIn()
    {
        Data.SettingVibation = true;
        base.FirstIn();
    }

    protected override void UpdateData(int version)
    {
        (int Number, Action Run)[] steps =
        [
            (3, Version_3), (4, Version_4), (5, Version_5), (8, () => Delete("NIGHT_MODE_STATEGY")), (9, Version_9),
            (11, () => Delete("isExperimentEvent")), (12, () => Delete("Column_Layout_Test")), (13, Version_13),
            (14, () => Delete("BANNER_POS")), (15, Version_15), (16, () => Data.SettingVibation = false),
        ];
        foreach (var step in steps.Where(step => step.Number > version))
            step.Run();
    }

    /// <summary>Theme items got prices; those who had them free keep them.</summary>
    static void Version_3()
    {
        foreach (int background in new[] { 1, 2, 3 })
            Data.UnLockRes(LOCK_BG, background);
        Data.UnLockRes(LOCK_CARDFACE, 1);
        foreach (int back in new[] { 1, 2, 3, 5, 6 })
            Data.UnLockRes(LOCK_CARDBACK, back);
        Data.VideoNeedWinCount = 1;
    }

    void Version_4()
    {
        Delete("WIN_ID_ONE", "WIN_ID_TWO", "WIN_ID_FOUR");
        (Data.OpenedTheme, Data.FirstRoundAutoHint, Data.ShowNewStatics) = (true, false, false);
    }

    /// <summary>A background and a card back moved up one place.</summary>
    static void Version_5()
    {
        if (Data.SettingBG == 5)
            Data.SettingBG = 6;
        if (Data.SettingCardBack == 7)
            Data.SettingCardBack = 8;
        _ = Data.IsFirstInDaliy;
    }

    /// <summary>
    /// Undo records gained a score and a time. The scores are worked out backwards from the last one.
    /// </summary>
    void Version_9()
    {
        if (Data.UndoInfoStr == "")
            return;
        string[] lines = Data.UndoInfoStr.Split('\n');
        int score = Prefs.GetInt(CURRENT_SCORE), time = (int)Prefs.GetFloat(CURRENT_TIME);
        for (int i = lines.Length - 1; i >= 0; i--)
        {
            string[] pieces = lines[i].Split('-');
            lines[i] = AppendFormat("{0} {1} {2}-", pieces[0], score, time) + string.Concat(pieces[1..]);
            if (pieces[0] is "0" or "1" or "2")
                score += 1;
            else if (pieces[0] == "3")
                score -= 100;
            else
                Log.Error("Read action erro");
        }
        Prefs.SetString(UNDO_INFO, string.Join('\n', lines));
    }

    /// <summary>The default faces changed; those who never chose keep the old ones.</summary>
    void Version_13()
    {
        Delete("Big_Font_Test", "OPENED_NEWTHEMETIP");
        if (!Prefs.Has(SETTING_CARDS_FRONT))
            Data.SettingCardFront = 0;
    }

    void Version_15()
    {
        Prefs.SetInt(SETTING_UNRESTRICTEDDEAL, Prefs.GetInt(SETTING_UNRESTRICTEDDEAL));
        Data.SettingAutoComplete = Data.SettingAutoShrink = false;
    }

    void Delete(params string[] keys) => Array.ForEach(keys, Prefs.Delete);
}
