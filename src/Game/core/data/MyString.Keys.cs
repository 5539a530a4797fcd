/*
 * Names the entries of the preference store for code that reads, writes or migrates them, such as
 * DataManager and the steps of Version_16. Each constant's value, not its identifier, is what
 * reaches the disk, so an identifier may be renamed while its text stays. The store has keys
 * declared elsewhere too: VERSION_ALL in VersionController, and the deal lists' file names in
 * Board, as in "win1.board" for a version and "win1.boardIndex" for a position. A new key must
 * differ from those and from the names that Version_16 deletes, or an upgrade from older data
 * would erase it.
 */
namespace Spider;

// The keys of the preference store. They are a stored format: their spelling must never change.
public static partial class MyString
{
    // Settings
    public const string SETTING_SOUND_CONTROL = "SETTING_SOUND_CONTROL";
    public const string SETTING_VIBATION = "SETTING_VIBATION";
    public const string SETTING_TIMES_MOVES = "SETTING_TIMES_MOVES";
    public const string SETTING_AUTO_COMPLETE = "SETTING_AUTO_COMPLETE";
    /// <summary>
    /// Data upgraded from below version 15 has this and auto-complete switched off by Version_15; a
    /// first run skips that step.
    /// </summary>
    public const string SETTING_AUTO_SHRINK = "SETTING_AUTO_SHRINK";
    public const string SETTING_TAP_MOVE = "SETTING_TAP_MOVE";
    public const string SETTING_WINANIMATION = "SETTING_WINANIMATION";
    public const string SETTING_AUTOHINTS = "SETTING_AUTOHINTS";
    public const string SETTING_LEFTHANDMODE = "SETTING_LEFTHANDMODE";
    /// <summary>
    /// Version_15 reads this and writes the same number back, so an absent key becomes an explicit
    /// 0 and a later change of default cannot alter it for upgraded players.
    /// </summary>
    public const string SETTING_UNRESTRICTEDDEAL = "SETTING_UNRESTRICTEDDEAL";
    public const string SETTING_AUTOHIDEMENU = "SETTING_AUTOHIDEMENU";
    public const string SETTING_COLUMNLAYOUT = "SETTING_COLUMNLAYOUT";
    public const string SETTING_DIFFICULTY = "SETTING_DIFFICULTY";
    /// <summary>
    /// Absence carries meaning: Version_13 takes a missing key as a player who never chose a face
    /// and sets face 0. Writing a default here earlier would defeat that test.
    /// </summary>
    public const string SETTING_CARDS_FRONT = "SETTING_CARDS_FRONT";
    /// <summary>
    /// Holds an item's number, so moving items needs a migration step: Version_5 turns a stored 7
    /// into 8, and for the background 5 into 6.
    /// </summary>
    public const string SETTING_CARDS_BACK = "SETTING_CARDS_BACK";
    public const string SETTING_BG = "SETTING_BG";
    public const string SETTIN_LANGUAGE = "SETTIN_LANGUAGE";
    public const string SHOW_NEW_STATICS = "SHOW_NEW_STATICS";
    public const string SETTING_LOCK_ORIENTATION = "SETTING_LOCK_ORIENTATION";
    public const string SETTING_ORIENTATION = "SETTING_ORIENTATION";

    // Progress
    public const string GAME_XP = "GAME_XP";
    public const string GAME_LEVEL = "GAME_LEVEL";
    public const string COIN_COUNT = "COIN_COUNT";
    public const string OWED_COINS = "OWED_COINS";
    public const string OWED_XP = "OWED_XP";
    public const string MAGIC_COUNT = "MAGIC_COUNT";
    public const string LEVEL_SYSTEM_TEST = "LEVEL_SYSTEM_TEST";
    public const string V6TEST = "V6TEST";
    public const string REAL_PLAY_COUNT = "REAL_PLAY_COUNT";
    public const string REAL_WIN_COUNT = "REAL_WIN_COUNT";
    public const string REAL_WIN_COUNT_V1_1_3 = "REAL_WIN_COUNT_V1_1_3";
    /// <summary>
    /// The stored text has an underscore that the identifier lacks; search for both when tracing
    /// this entry.
    /// </summary>
    public const string LAUNCHCOUNT = "LAUNCH_COUNT";
    public const string FIRSTINTIME = "FIRST_LANCH_TIME";
    public const string LAUNCH_COUNT_V1_1_3 = "LAUNCH_COUNT_V1_1_3";
    public const string FIRST_LANCH_TIME_V1_1_3 = "FIRST_LANCH_TIME_V1_1_3";
    public const string DAILY_DIC = "DAILY_DIC";
    public const string DAILY_CHOOSE_ID = "DAILY_CHOOSE_ID";
    public const string DAILY_FIRST_CHALLENGE = "DAILY_FIRST_CHALLENGE";
    public const string DAILY_LATE_CHALLENGE = "DAILY_LATE_CHALLENGE";
    public const string Achievement_bronze = "ACHIEVEMENT_BRONZE";
    public const string Achievement_silver = "ACHIEVEMENT_SILVER";
    public const string Achievement_gold = "ACHIEVEMENT_GOLD";
    public const string Achievement_platinum = "ACHIEVEMENT_PLATINUM";
    public const string Achievement_diamond = "ACHIEVEMENT_DIAMOND";
    public const string Achievement_king = "ACHIEVEMENT_KING";
    /// <summary>
    /// Passed to UnLockRes with an item number. Version_3 unlocks backgrounds 1 to 3, face 1 and
    /// backs 1, 2, 3, 5 and 6 for data older than version 3.
    /// </summary>
    public const string LOCK_BG = "LOCK_BG";
    public const string LOCK_CARDBACK = "LOCK_CARDBACK";
    public const string LOCK_CARDFACE = "LOCK_CARDFACE";

    // Prompts
    public const string CAN_SHOW_FEEDBACK = "CAN_SHOW_FEEDBACK";
    public const string DESKTOP_MAGIC_SHOW_COUNT = "DESKTOP_MAGIC_SHOW_COUNT";
    public const string DIEPANEL_SHOW_COUNT_NOT_CLICK_MAGIC = "DIEPANEL_SHOW_COUNT_NOT_CLICK_MAGIC";
    public const string VIDEO_NEED_WIN_COUNT = "VIDEO_NEED_WIN_COUNT";
    public const string DEAD_COUNT = "DEAD_COUNT";
    public const string DEAD_POPUPS = "DEAD_POPUPS";
    public const string FIRSTROUND_AUTOHINT = "FIRSTROUND_AUTOHINT";
    public const string OPENEDSTATISTIC = "OPENEDSTATISTIC";
    public const string OPENEDTHEME = "OPENEDTHEME";
    /// <summary>
    /// One word away from OPENED_NEWTHEMETIP, which Version_13 deletes; the two must not be
    /// confused.
    /// </summary>
    public const string OPENED_NEWGAMETIP = "OPENED_NEWGAMETIP";
    public const string SHOW_AUTOBUTTON_TIP = "SHOW_AUTOBUTTON_TIP";
    public const string IS_SHOW_SETTINGREDPOINT = "IS_SHOW_SETTINGREDPOINT";
    public const string VIDEO_WIN_NEXT_COUNT = "VIDEO_WIN_NEXT_COUNT";
    public const string CARDANIINDEX = "CARDANIINDEX";
    public const string FirstShowUndoTip = "First_Show_Undo_Tip";
    public const string FirstScreenTip = "First_Screen_Tip";
    public const string IS_FIRST_IN_DALIY = "IS_FIRST_IN_DALIY";
    public const string IS_FIRST_OPEN_WINPANEL = "IS_FIRST_OPEN_WINPANEL";
    public const string IS_FIRST_SHOW_DESKTOP_MAGIC = "IS_FIRST_SHOW_DESKTOP_MAGIC";

    // The saved game
    public const string GAMEDATA_DIFFICULT = "GAMEDATA_DIFFICULT";
    public const string USED_MAGIC_COUNT = "USED_MAGIC_COUNT";
    public const string USED_MAGIC_COUNT4DESKTOP = "USED_MAGIC_COUNT4DESKTOP";
    public const string IS_UNDO = "IS_UNDO";
    public const string UNDO_COUNT = "UNDO_COUNT";
    public const string HINT_COUNT = "HINT_COUNT";
    public const string TO_EMPTY_COUNT = "TO_EMPTY_COUNT";
    public const string GAME_MODE = "GAME_MODE";
    public const string HAVE_DATA = "HAVE_DATA";
    /// <summary>
    /// Stored as a float: Version_9 reads it with GetFloat and cuts it to whole seconds for the
    /// undo records.
    /// </summary>
    public const string CURRENT_TIME = "CURRENT_TIME";
    public const string CURRENT_MOVES = "CURRENT_MOVES";
    public const string CURRENT_SCORE = "CURRENT_SCORE";
    /// <summary>
    /// One action to a line, oldest first, its fields separated by '-'. Since version 9 the first
    /// field holds kind, score and time, separated by blanks. Version_9 fills the scores from the
    /// last line up, starting at CURRENT_SCORE: with 480 stored and a last line of kind 0, that
    /// line gets 480 and the one before it 481; had the kind been 3, the earlier line would get
    /// 380.
    /// </summary>
    public const string UNDO_INFO = "UNDO_INFO";
    public const string INITIAL_BRAND = "INITIAL_BRAND";

    // Statistics
    public const string GAMES_WON = "GAMES_WON";
    public const string GAMES_LOST = "GAMES_LOST";
    public const string SHORTEST_WINNGING_TIME = "SHORTEST_WINNGING_TIME";
    public const string LONGEST_WINNGING_TIME = "LONGEST_WINNGING_TIME";
    public const string AVERAGE_WINNGING_TIME = "AVERAGE_WINNGING_TIME";
    public const string FREWETS_WINNING_MOVES = "FREWETS_WINNING_MOVES";
    public const string MOST_WINNING_MOVES = "MOST_WINNING_MOVES";
    public const string WINS_WITHOUT_UNDO = "WINS_WITHOUT_UNDO";
    public const string HIGHTEST_SCORE = "HIGHTEST_SCORE";
    public const string AVERAGE_SCORE = "AVERAGE_SCORE";
    public const string CURRENT_WINNING_STREAK = "CURRENT_WINNING_STREAK";
    public const string HIGHTEST_WINNING_STREAK = "HIGHTEST_WINNING_STREAK";
}
