namespace Spider;

// Closing one deal and laying out the next.
public sealed partial class Game
{
    /// <summary>The deal of the very first launch.</summary>
    public const string FirstBoard =
        "64 80 66 97 58 90 77 67 32 43 94 81 47 83 42 95 26 65 61 24 1 22 6 100 70 28 34 91 14 57 2 103 5 78 88 46 "
        + "48 45 89 12 16 73 60 19 10 62 11 29 87 4 9 25 20 84 86 21 49 8 51 35 85 40 72 102 74 3 96 56 99 68 39 27 "
        + "55 38 31 92 7 44 41 0 63 54 69 98 33 36 53 76 15 75 82 18 17 23 79 30 59 71 52 13 101 50 93 37";

    /// <summary>How many cards the opening deal puts on the columns.</summary>
    public const int OpeningCards = 54;

    // How many pixels above the screen the cards wait for the opening deal.
    const int ParkingHeight = 700;

    // The card ids in dealing order.
    int[] initialBrand = [];

    /// <summary>False at a start with no stored deal, or a damaged one, until a deal has been laid out.</summary>
    public bool HasDeal => initialBrand.Length == Card.DeckSize;

    public void NewWinGame() => NewDeal(Board.GetWinBoard);

    public void NewRandom() => NewDeal(Board.GetRandomBoard);

    /// <summary>Lays out the daily challenge of a day number.</summary>
    public void NewWinGame(int index) => NewDeal(difficulty => Board.GetDailyBoard(index, difficulty));

    public void FirstGame() => NewDeal(_ => Board.String2IntBoard(FirstBoard));

    public void Replay()
    {
        CloseForNextDeal();
        DealOntoPiles();
    }

    /// <summary>
    /// Lays the deal out from its start for show, out of play. <see cref="DataGame"/> brings it back.
    /// </summary>
    public void SetCardInitNotPlay()
    {
        Playing = false;
        ClearForSameDeal();
        DealOntoPiles();
    }

    /// <summary>Restores the stored game. A log that is damaged is cut, stored and restored again.</summary>
    public void DataGame()
    {
        while (true)
        {
            ClearForSameDeal();
            bool readable = ReadUndoInfo();
            if (SetCardsToHeapForData() && readable)
                return;
            StoreCutLog();
        }
    }

    /// <summary>
    /// Brings the deal at once to where its win would leave it: the stock dealt, and every card that is still in play
    /// in a free foundation slot, in finished runs. The win itself is still to be booked.
    /// </summary>
    public void CompleteEveryRun()
    {
        CancelTouches();
        StopHint();
        foreach (var pile in shs.Where(pile => !pile.IsNull))
            pile.Pop();
        var left = ghs.SelectMany(column => column.Cards).ToList();
        Array.ForEach(ghs, column => column.Clear());

        // Each copy of a suit's ranks makes one run, from the King down.
        var runs = left.GroupBy(card => (card.Suit, card.Number))
            .SelectMany(copies => copies.Select((card, copy) => (card, copy)))
            .OrderBy(one => one.card.Suit).ThenBy(one => one.copy).ThenByDescending(one => one.card.Number)
            .Select(one => one.card)
            .Chunk(Card.Ranks);
        foreach (var run in runs)
        {
            foreach (var card in run)
            {
                card.Rest();
                card.SetColorGray(false);
                card.Front = true;
            }
            GetCompleteHeap()!.Push([.. run]);
        }
        PlacePiles();
    }

    /// <summary>Closes the deal, as a loss if it was begun, and clears the table.</summary>
    public void ResetGame()
    {
        if (Playing && IsTouched)
        {
            var statistics = Data.statistics[Data.GameDifficult];
            statistics.GameLost++;
            statistics.CWS = 0;
            MyAnalytics.OnLoseEvent();
        }
        ClearTable();
    }

    /// <summary>The deal as the ids joined by "|".</summary>
    public string GetInitialBrandStr() => Numbers.Join('|', initialBrand);

    void NewDeal(Func<int, int[]> dealFor)
    {
        CloseForNextDeal();
        Data.GameDifficult = Data.SettingDifficulty;
        initialBrand = dealFor(Data.GameDifficult);
        DealOntoPiles();
        Data.SaveInitialBrand(initialBrand);
    }

    void CloseForNextDeal()
    {
        if (!Playing || IsTouched)
            Data.RealPlayCount++;
        ResetGame();
        Data.UsedMagicCount = Data.UsedMagicCount4Desktop = 0;
    }

    // The deal goes on afterwards, so it is not lost and keeps its undo mark.
    void ClearForSameDeal()
    {
        bool hasUndone = Data.IsUndo;
        ClearTable();
        Data.IsUndo = hasUndone;
    }

    void ClearTable()
    {
        CancelTouches();
        StopHint();
        Work.Drop();
        GameCardPushAllState.ClearLastCard();
        hintActions.Clear();
        actions.CutTo(0);
        UIManager.Instance.uiBottomPanel.UndoButtonDisable(true);
        UIManager.Instance.uiAutonButton.Show(false);

        (Data.IsUndo, Data.DeadPopupsCount) = (false, 0);
        (Scores, TimesSet, Moves, Ticking) = (DataManager.OpeningScore, 0, 0, false);
        undoCount = hintCount = toEmptyCount = 0;

        Array.ForEach(shs, pile => pile.Clear());
        Array.ForEach(ghs, column => column.Clear());
        Array.ForEach(chs, slot => slot.Clear());
        Array.ForEach(AllCards, Park);
    }

    void Park(Card card)
    {
        (card.gh, card.sh, card.Front, card.Active) = (null, null, false, true);
        card.SetParent(GameFront, keepPlace: false);
        card.Rest();
        card.SetColorGray(false);
        card.FilpAni(false);
        card.Position = new Vector3(0, Screen.Height / 2 + ParkingHeight, 0);
    }

    void DealOntoPiles()
    {
        foreach (var (position, id) in initialBrand.Index())
        {
            AllCards[id].Set(Data.GameDifficult);
            if (position < OpeningCards)
                ghs[position % ColumnCount].PushByInit(AllCards[id]);
            else
                shs[(position - OpeningCards) / ColumnCount].Push(AllCards[id]);
        }
        Array.ForEach(ghs, column => column.FilpTop(true));
    }
}
