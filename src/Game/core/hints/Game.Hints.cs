namespace Spider;

// The list of hints and what follows from it: the hint button, automatic completion and the dead end.
public sealed partial class Game
{
    const string hintStr = "提示文字";
    const int StockBlinks = 8;
    const float NullHintLinger = 0.1f;

    readonly List<HintAction> hintActions = [];

    // A hint has the message line, or is blinking on the stock at the player's request.
    bool hinting;

    public static float hintCardMoveTime
    {
        get => CardTimings.Current.HintMove;
        set => CardTimings.Current.HintMove = value;
    }

    /// <summary>The useful moves, best first.</summary>
    public IReadOnlyList<HintAction> Hints => hintActions;

    /// <summary>No useful move and no stock row is left.</summary>
    public bool IsDead => Playing && hintActions.Count == 0 && GetStandbyHeap() is null;

    public HintAction? GetHintAction() => hintActions.FirstOrDefault();

    public bool FindCanComplete(Card card) => HintSearch.CanComplete(card, ghs);

    /// <summary>Whether the game can finish itself: the stock is used up and every column is a single run.</summary>
    public bool CheakCanAuto() => GetStandbyHeap() is null && ghs.All(column => column.BuriedCount == 0);

    /// <summary>Rebuilds the hints, then offers or starts automatic completion, or checks for a dead end.</summary>
    public void UpdateHints(bool AutoPlay)
    {
        hintActions.Clear();
        hintActions.AddRange(HintSearch.Find(ghs, wholeRunsOnly: AutoPlay));

        var flow = GameController.Instance.gameStateMachine;
        if (!CheakCanAuto())
        {
            UIManager.Instance.uiAutonButton.Show(false);
            CheakDead();
        }
        else if (flow.IsState(GameState.AutoPlay))
        {
            return;
        }
        else if (!Data.SettingAutoComplete)
        {
            AndroidAutio.Play(AndroidAutio.HintID);
            UIManager.Instance.uiAutonButton.Show(true);
        }
        else if (Ticking)
        {
            flow.ChangeState(GameState.AutoPlay);
        }
    }

    /// <summary>Offers the wand at a dead end, unless the player has lately turned that offer down.</summary>
    public void CheakDead()
    {
        if (!IsDead || UIManager.Instance.WhetherWindowDisplay || !Data.IsShowDeadPanel())
            return;
        Data.DeadPopupsCount++;
        UIManager.Instance.GetPanel<UIMagicShow>(UIPanelType.magicshow).formAuto = true;
        OfferWand();
    }

    /// <summary>What the hint button does.</summary>
    public void Hint()
    {
        if (!Playing || !CanPlay)
            return;
        StopHint();
        Ticking = true;
        hintCount++;
        GameController.Instance.ad.ShowItADLocalOnHint();
        if (IsDead)
        {
            OfferWand();
            return;
        }

        hinting = true;
        AndroidAutio.Play(AndroidAutio.HintID);
        if (hintActions.Count > 0)
            HintAction(0);
        else
            BlinkStock(StockBlinks)?.OnComplete(StopHint);
    }

    /// <summary>Shows one hint, and then each of the following.</summary>
    public void HintAction(int index)
    {
        if (index >= hintActions.Count)
        {
            EndHinting();
            return;
        }
        Message.Show(Localizer.Format(hintStr, index + 1, hintActions.Count));
        hintActions[index].Action(() => HintAction(index + 1), Message);
    }

    /// <summary>Ends every hint that is showing, and starts the idle time afresh.</summary>
    public void StopHint()
    {
        ResetAutoHint();
        Tween.KillAll(TweenIds.Hint);
        HintCard.Recycle();
        NullHintTimer = NullHintLinger;
        if (hinting)
            EndHinting();
    }

    void EndHinting()
    {
        hinting = false;
        Message.Hide();
    }

    Tween? BlinkStock(int loops) => GetStandbyHeap() is { } pile ? HintCard.GetHintCard().Blink(pile, loops) : null;

    static void OfferWand()
    {
        Data.DSCBCM++;
        AndroidAutio.Play(AndroidAutio.DeadID);
        UIManager.Instance.Open(UIPanelType.magicshow);
    }
}
