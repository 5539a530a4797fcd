using static Spider.MyString;

namespace Spider;

// When tips, offers and celebrations are due.
public sealed partial class DataManager
{
    /// <summary>The rating prompt may still appear.</summary>
    public bool CanShowFB { get => Flag(CAN_SHOW_FEEDBACK, true); set => SetFlag(CAN_SHOW_FEEDBACK, value); }

    /// <summary>Deals started since a wand was last used.</summary>
    public int DMMSC { get => Count(DESKTOP_MAGIC_SHOW_COUNT, 99); set => SetCount(DESKTOP_MAGIC_SHOW_COUNT, value); }

    /// <summary>Stuck-game offers since a wand was last used.</summary>
    public int DSCBCM
    {
        get => Count(DIEPANEL_SHOW_COUNT_NOT_CLICK_MAGIC, 99);
        set => SetCount(DIEPANEL_SHOW_COUNT_NOT_CLICK_MAGIC, value);
    }

    /// <summary>Wins left before the win screen offers its video.</summary>
    public int VideoNeedWinCount
    {
        get => Within(VIDEO_NEED_WIN_COUNT, 4, -MostCount, MostCount);
        set => Prefs.SetInt(VIDEO_NEED_WIN_COUNT, value);
    }

    /// <summary>Automatic stuck-game checks still to be skipped.</summary>
    public int NeedDeadCount { get => Count(DEAD_COUNT); set => SetCount(DEAD_COUNT, value); }

    public int DeadPopupsCount { get => Count(DEAD_POPUPS); set => SetCount(DEAD_POPUPS, value); }

    public bool FirstRoundAutoHint
    {
        get => Flag(FIRSTROUND_AUTOHINT, true);
        set => SetFlag(FIRSTROUND_AUTOHINT, value);
    }

    public bool OpenedStatistic { get => Flag(OPENEDSTATISTIC); set => SetFlag(OPENEDSTATISTIC, value); }

    public bool OpenedTheme { get => Flag(OPENEDTHEME); set => SetFlag(OPENEDTHEME, value); }

    public bool OpenedNewGameTip { get => Flag(OPENED_NEWGAMETIP); set => SetFlag(OPENED_NEWGAMETIP, value); }

    public bool CanShowAutobuttonTip
    {
        get => Flag(SHOW_AUTOBUTTON_TIP, true);
        set => SetFlag(SHOW_AUTOBUTTON_TIP, value);
    }

    public bool IsShowSettingRedPoint
    {
        get => Flag(IS_SHOW_SETTINGREDPOINT);
        set => SetFlag(IS_SHOW_SETTINGREDPOINT, value);
    }

    // Each of these five answers true once in the life of an installation: reading it clears it.
    public bool FirstShowUndoTip => Once(MyString.FirstShowUndoTip);

    public bool ShowScreenTip => Once(FirstScreenTip);

    public bool IsFirstInDaliy => Once(IS_FIRST_IN_DALIY);

    public bool IsFirstOpenWinPanel => Once(IS_FIRST_OPEN_WINPANEL);

    public bool IsFirstShowDesktopMagic => Once(IS_FIRST_SHOW_DESKTOP_MAGIC);

    /// <summary>How many offers of the win screen's video have been ignored in a row, up to the longest wait.</summary>
    public int NextNeedWinCount
    {
        get => Within(VIDEO_WIN_NEXT_COUNT, 0, 0, needWinCount.Length - 1);
        set => Prefs.SetInt(VIDEO_WIN_NEXT_COUNT, Math.Min(value, needWinCount.Length - 1));
    }

    /// <summary>The next kind of celebration. Reading it moves the rotation on.</summary>
    public int cardAniIndex
    {
        get
        {
            int position = Within(CARDANIINDEX, 0, 0, cardAniIndexs.Length - 1);
            Prefs.SetInt(CARDANIINDEX, (position + 1) % cardAniIndexs.Length);
            return cardAniIndexs[position];
        }
    }

    static ReadOnlySpan<int> needWinCount => [2, 3, 4];

    static ReadOnlySpan<int> cardAniIndexs =>
    [
        26, 24, 28, 27, 0, 7, 8, 25, 29, 1, 9, 10, 22, 26, 24, 2, 11, 13, 23, 28, 27, 3,
        12, 16, 25, 29, 4, 14, 17, 22, 26, 24, 5, 15, 18, 23, 28, 27, 6, 19, 20, 21, 25, 29,
    ];

    /// <summary>A watched video brings the next offer soon; each ignored offer puts it off further.</summary>
    public void UpdateVideoNeedWinCount(bool click)
    {
        NextNeedWinCount = click ? 0 : NextNeedWinCount + 1;
        VideoNeedWinCount = needWinCount[NextNeedWinCount];
    }

    /// <summary>Counts one automatic stuck-game check, and answers whether it may offer the wand.</summary>
    public bool IsShowDeadPanel()
    {
        NeedDeadCount--;
        return NeedDeadCount == 0;
    }

    static bool Once(string key)
    {
        bool due = Flag(key, true);
        SetFlag(key, false);
        return due;
    }
}
