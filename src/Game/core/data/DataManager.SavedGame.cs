using static Spider.MyString;

namespace Spider;

// The deal in play, and the game that the next start restores.
public sealed partial class DataManager
{
    /// <summary>The difficulty of the deal in play: 0, 1 or 2 for one, two or four suits.</summary>
    public int GameDifficult
    {
        get => Within(GAMEDATA_DIFFICULT, 0, 0, Difficulties - 1);
        set => Prefs.SetInt(GAMEDATA_DIFFICULT, value);
    }

    public int UsedMagicCount { get => Count(USED_MAGIC_COUNT); set => SetCount(USED_MAGIC_COUNT, value); }

    /// <summary>Wands used in this deal through the button on the table.</summary>
    public int UsedMagicCount4Desktop
    {
        get => Count(USED_MAGIC_COUNT4DESKTOP);
        set => SetCount(USED_MAGIC_COUNT4DESKTOP, value);
    }

    /// <summary>An undo was made in this deal.</summary>
    public bool IsUndo { get => Flag(IS_UNDO); set => SetFlag(IS_UNDO, value); }

    public int UndoCount { get => Count(UNDO_COUNT); set => SetCount(UNDO_COUNT, value); }

    public int HintCount { get => Count(HINT_COUNT); set => SetCount(HINT_COUNT, value); }

    public int ToEmptyCount { get => Count(TO_EMPTY_COUNT); set => SetCount(TO_EMPTY_COUNT, value); }

    public GameMode Mode
    {
        get => (GameMode)Within(GAME_MODE, 0, 0, (int)GameMode.Daily);
        set => Prefs.SetInt(GAME_MODE, (int)value);
    }

    /// <summary>A game in progress is stored.</summary>
    public bool HaveData => Flag(HAVE_DATA);

    public float GameCurrentTime => Math.Clamp(Prefs.GetFloat(CURRENT_TIME), 0, MostCount);

    public int GameCurrentMove => Count(CURRENT_MOVES);

    public int GameCurrentScore => Within(CURRENT_SCORE, OpeningScore, -MostCount, MostCount);

    public string UndoInfoStr => Prefs.GetString(UNDO_INFO);

    public void SaveGame()
    {
        var game = Game.Instance;
        if (game.Playing)
        {
            Prefs.SetInt(CURRENT_MOVES, game.Moves);
            Prefs.SetFloat(CURRENT_TIME, game.TimesSet);
            Prefs.SetInt(CURRENT_SCORE, game.Scores);
            Prefs.SetString(UNDO_INFO, game.actions.Text);
            (UndoCount, HintCount, ToEmptyCount) = (game.undoCount, game.hintCount, game.toEmptyCount);
        }
        SetFlag(HAVE_DATA, game.Playing);
    }

    /// <summary>Stores the deal: the card ids in dealing order.</summary>
    public void SaveInitialBrand(int[] ib) => Prefs.SetString(INITIAL_BRAND, Numbers.Join('\n', ib));

    /// <summary>The stored deal; null unless it holds every card once.</summary>
    public int[]? GetInitialBrand() =>
        Numbers.Split('\n', Prefs.GetString(INITIAL_BRAND)) is { } deal
        && deal.Order().SequenceEqual(Enumerable.Range(0, CardsInADeal))
            ? deal
            : null;
}
