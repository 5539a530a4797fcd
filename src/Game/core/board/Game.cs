namespace Spider;

/// <summary>The board: the cards and piles, the deal in play, its counters, its undo log and its hints.</summary>
public sealed partial class Game : Node
{
    public const int ColumnCount = 10, StockCount = 5, SlotCount = 8;
    public const int RunScore = 100;

    /// <param name="message">The line that shows the hints' sentences. It lives on the canvas.</param>
    public Game(MessageLine message) : base("Game")
    {
        Message = message;
        GameFront.With(AllCards);
        this.With([.. chs, .. shs, .. ghs, GameFront, GameFront1]);
    }

    public static Game Instance => Scene.Current.Get<Game>();

    /// <summary>The cards, by id.</summary>
    public Card[] AllCards { get; } = Many<Card>(Card.DeckSize);

    /// <summary>The columns, from left to right.</summary>
    public GameHeap[] ghs { get; } = Many<GameHeap>(ColumnCount);

    /// <summary>The stock piles. The last is dealt first.</summary>
    public StandbyHeap[] shs { get; } = Many<StandbyHeap>(StockCount);

    /// <summary>The foundation slots.</summary>
    public CompleteHeap[] chs { get; } = Many<CompleteHeap>(SlotCount);

    public GameHeap[] GHS => ghs;

    public StandbyHeap[] SHS => shs;

    public CompleteHeap[] CHS => chs;

    /// <summary>The layer over the piles, for cards that are parked, dragged or moving.</summary>
    public Node GameFront { get; } = new("GameFront");

    /// <summary>The layer over that, for completed runs in flight.</summary>
    public Node GameFront1 { get; } = new("GameFront1");

    public MessageLine Message { get; }

    public DealWork Work { get; } = new();

    /// <summary>The deal that was won last, if any since the start.</summary>
    public WonDeal? LastWin { get; set; }

    public Vector2 CardSize => chs[0].Size;

    /// <summary>A deal is in play.</summary>
    public bool Playing { get; set; }

    /// <summary>The player's commands are accepted.</summary>
    public bool CanPlay { get; set; }

    /// <summary>The clock may run.</summary>
    public bool Ticking { get; set; }

    /// <summary>A move or an undo has been made in this deal.</summary>
    public bool IsTouched => Moves > 0 || Data.IsUndo;

    public int Scores
    {
        get;
        set
        {
            field = value;
            UIManager.Instance.uiTopPanel.SetScoreText(value);
        }
    } = DataManager.OpeningScore;

    public int Moves
    {
        get;
        set
        {
            field = value;
            UIManager.Instance.uiTopPanel.SetMoveText(value);
        }
    }

    /// <summary>The play time in seconds.</summary>
    public float TimesSet
    {
        get;
        set
        {
            field = value;
            UIManager.Instance.uiTopPanel.SetTimeText(Times, false);
        }
    }

    /// <summary>The play time in whole seconds.</summary>
    public int Times => (int)TimesSet;

    public int undoCount { get; set; }

    public int hintCount { get; set; }

    /// <summary>Stock rows dealt while a column was empty.</summary>
    public int toEmptyCount { get; set; }

    static DataManager Data => DataManager.Instance;

    public void Init()
    {
        AdaptiveController.Instance.AddLinser(SetLayout, AdaptiveController.TablePriority);
        AdaptiveController.Instance.AddLinser(OnLayoutChange);
        Board.Init(GameController.Instance);
        foreach (var (id, card) in AllCards.Index())
            card.Init(id);
        initialBrand = Data.GetInitialBrand() ?? [];
    }

    /// <summary>Counts one action of the player, which costs a point.</summary>
    public void CountMove() => (Moves, Scores) = (Moves + 1, Scores - 1);

    /// <summary>The first free slot; null when the deal is won.</summary>
    public CompleteHeap? GetCompleteHeap() => Array.Find(chs, slot => slot.IsNull);

    /// <summary>The pile that is dealt next; null when the stock is used up.</summary>
    public StandbyHeap? GetStandbyHeap() => Array.FindLast(shs, pile => !pile.IsNull);

    public int GetGameHeapIndex(GameHeap column) => Array.IndexOf(ghs, column);

    public int GetStandbyHeapIndex(StandbyHeap pile) => Array.IndexOf(shs, pile);

    public int GetCompleteIndex(CompleteHeap slot) => Array.IndexOf(chs, slot);

    /// <summary>Repairs the movable runs after the wand has taken buried cards or put them back.</summary>
    public void RebuildRuns() => Array.ForEach(ghs, column => column.RebuildRun());

    protected override void OnCreate() => Scene.Register(this);

    protected override void OnPause(bool paused)
    {
        if (paused)
            Ticking = false;
    }

    static T[] Many<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
