using static Spider.MyString;

namespace Spider;

// What the player has chosen.
public sealed partial class DataManager
{
    public bool SettingSoundControl
    {
        get => Flag(SETTING_SOUND_CONTROL, true);
        set => SetFlag(SETTING_SOUND_CONTROL, value);
    }

    /// <summary>Vibration is on.</summary>
    public bool SettingVibation { get => Flag(SETTING_VIBATION); set => SetFlag(SETTING_VIBATION, value); }

    public bool SettingTimesMoves
    {
        get => Flag(SETTING_TIMES_MOVES, true);
        set => SetFlag(SETTING_TIMES_MOVES, value);
    }

    public bool SettingAutoComplete
    {
        get => Flag(SETTING_AUTO_COMPLETE);
        set => SetFlag(SETTING_AUTO_COMPLETE, value);
    }

    public bool SettingAutoShrink { get => Flag(SETTING_AUTO_SHRINK); set => SetFlag(SETTING_AUTO_SHRINK, value); }

    public bool SettingTapMove { get => Flag(SETTING_TAP_MOVE, true); set => SetFlag(SETTING_TAP_MOVE, value); }

    public bool SettingWinAnimation
    {
        get => Flag(SETTING_WINANIMATION, true);
        set => SetFlag(SETTING_WINANIMATION, value);
    }

    public bool SettingAutoHint { get => Flag(SETTING_AUTOHINTS, true); set => SetFlag(SETTING_AUTOHINTS, value); }

    public bool SettingLeftHandMode { get => Flag(SETTING_LEFTHANDMODE); set => SetFlag(SETTING_LEFTHANDMODE, value); }

    /// <summary>A stock row may be dealt while a column is empty.</summary>
    public bool SettingUnrestrictedDeal
    {
        get => Flag(SETTING_UNRESTRICTEDDEAL, true);
        set => SetFlag(SETTING_UNRESTRICTEDDEAL, value);
    }

    public bool SettingAutoHideMenu
    {
        get => Flag(SETTING_AUTOHIDEMENU, true);
        set => SetFlag(SETTING_AUTOHIDEMENU, value);
    }

    /// <summary>In portrait, the columns stand in two rows of five.</summary>
    public bool SettingColumnLayout { get => Flag(SETTING_COLUMNLAYOUT); set => SetFlag(SETTING_COLUMNLAYOUT, value); }

    /// <summary>The difficulty of the next deal.</summary>
    public int SettingDifficulty
    {
        get => Within(SETTING_DIFFICULTY, 0, 0, Difficulties - 1);
        set => Prefs.SetInt(SETTING_DIFFICULTY, value);
    }

    public int SettingCardFront
    {
        get => Within(SETTING_CARDS_FRONT, 4, 0, ResoucesManager.CardFrontStyles - 1);
        set => Prefs.SetInt(SETTING_CARDS_FRONT, value);
    }

    /// <summary>The index after the built-in ones is the player's own picture.</summary>
    public int SettingCardBack
    {
        get => Within(SETTING_CARDS_BACK, 0, 0, ResoucesManager.BuiltInCardBacks);
        set => Prefs.SetInt(SETTING_CARDS_BACK, value);
    }

    /// <summary>The index after the built-in ones is the player's own picture.</summary>
    public int SettingBG
    {
        get => Within(SETTING_BG, 0, 0, ResoucesManager.BuiltInBackgrounds);
        set => Prefs.SetInt(SETTING_BG, value);
    }

    public int SettingLanguage
    {
        get => Prefs.GetInt(SETTIN_LANGUAGE, (int)MySystemLanguage.Unknown);
        set => Prefs.SetInt(SETTIN_LANGUAGE, value);
    }

    /// <summary>The statistics use the long layout, with the average score and the streaks.</summary>
    public bool ShowNewStatics { get => Flag(SHOW_NEW_STATICS, true); set => SetFlag(SHOW_NEW_STATICS, value); }

    /// <summary>Locking also stores the present shape as the one to keep.</summary>
    public bool SettingLockOrientation
    {
        get => Flag(SETTING_LOCK_ORIENTATION);
        set
        {
            if (value)
                SettingOrientation = Device.Current.Display.Orientation;
            SetFlag(SETTING_LOCK_ORIENTATION, value);
        }
    }

    public ScreenOrientation SettingOrientation
    {
        get => (ScreenOrientation)Within(SETTING_ORIENTATION, 1, 1, (int)ScreenOrientation.AutoRotation);
        set => Prefs.SetInt(SETTING_ORIENTATION, (int)value);
    }
}
