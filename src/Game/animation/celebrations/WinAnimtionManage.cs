namespace Spider;

/// <summary>The director of the thirty win celebrations. It builds nothing until one is asked for.</summary>
public sealed partial class WinAnimtionManage : Node
{
    public const int KindCount = 30;

    /// <summary>The pause between a celebration's end and its completion callback.</summary>
    const float Afterglow = 0.2f;

    /// <summary>The base time of the first nine kinds, the car and the mouth.</summary>
    const float aniTime = 2;

    /// <summary>The shorter side of the window that the figures are drawn for.</summary>
    const float ReferenceSide = 1080;

    const int SnowflakeKind = 7, EdgeRunKind = 8;

    public static WinAnimtionManage Instance => Scene.Current.Find<WinAnimtionManage>()
        ?? UIManager.Instance.LayerWinAni.Add(Scene.Current.Register(new WinAnimtionManage()));

    /// <summary>The celebration, from its start until its completion callback has run.</summary>
    public Sequence? Ani { get; set; }

    public bool IsPlaying => Ani is not null;

    /// <summary>When 0 or more, the kind that plays whatever is asked for.</summary>
    public int Index { get; set; } = -1;

    static Game Table => Game.Instance;

    static bool IsPortrait => !AdaptiveController.Instance.IsLandscape;

    static Vector2 Canvas => new(UIManager.Instance.width, UIManager.Instance.height);

    /// <summary>Starts a celebration.</summary>
    /// <param name="onPlay">Runs in every frame of it but the first.</param>
    /// <param name="index">The kind, or −1 for the next of the stored rotation.</param>
    public void PlayAnition(Action? onComplete, Action? onPlay, int index)
    {
        Complete();
        Sequence? started = null;
        Ani = started = __PlayAnition(Finish, onPlay, Index >= 0 ? Index : index);

        void Finish()
        {
            Scene.Guard(onComplete);
            if (Ani == started)
                Ani = null;

            // Its pictures are many and large, and the table shows none of them again before the next win.
            Scene.ReleaseUnshownPictures();
        }
    }

    /// <summary>Jumps to the end. Nothing happens when idle, or in the pause before the callback.</summary>
    public void Complete() => Ani?.Complete();

    /// <summary>Chooses the kind and starts it.</summary>
    public Sequence __PlayAnition(Action? onComplete, Action? onPlay, int index) => index switch
    {
        < 0 => __PlayAnition(onComplete, onPlay, DataManager.Instance.cardAniIndex),
        <= EdgeRunKind => _PlayAnition(onComplete, onPlay, index),
        9 => PlayFigure(onComplete, onPlay, Figures.ButterflyPos, butterflyAni),
        10 => PlayFigure(
            onComplete, onPlay, IsPortrait ? Figures.EiffelTowerPos : Figures.EiffelTowerPos_L, eiffelTowerAni),
        11 => PlayFigure(onComplete, onPlay, Figures.BoatPos, boatAni),
        12 => PlayFigure(onComplete, onPlay, Figures.MusicNotePos, MusicNoteAni),
        13 => PlayFigure(onComplete, onPlay, Figures.BananaPos, BananaAni),
        14 => PlayFigure(onComplete, onPlay, Figures.SnowflakePos, SnowflakeAni),
        15 => PlayFigure(onComplete, onPlay, Figures.DiamondPos, DiamondAni),
        16 => PlaySvgAni2(onComplete, onPlay, VortexAni),
        17 => PlaySvgAni2(onComplete, onPlay, StarAni, slant: 0),
        18 => PlaySvgAni2(onComplete, onPlay, SIAni),
        19 => BallMoveAni(onComplete, onPlay),
        20 => CircleTurnAni(onComplete, onPlay),
        21 => WaveAni(onComplete, onPlay),
        22 => FireworksAni(onComplete, onPlay),
        23 => CarAni(onComplete, onPlay),
        24 => PacManAni(onComplete, onPlay),
        25 => Heartbeat(onComplete, onPlay),
        26 => SpiderCardAni0(onComplete, onPlay),
        27 => SpiderCardAni1(onComplete, onPlay),
        28 => GalaxianAni(onComplete, onPlay),
        29 => Four_RhombusAni(onComplete, onPlay),
        _ => _PlayAnition(onComplete, onPlay, Rng.Range(0, EdgeRunKind + 1)),
    };

    /// <summary>A shuffled copy of the cards, which may also be lifted to the front layer in their new order.</summary>
    public static Card[] Range(IEnumerable<Card> cards, bool isGameFront)
    {
        Card[] shuffled = [.. cards];
        for (int i = 0; i < shuffled.Length; i++)
        {
            int other = Rng.Range(0, shuffled.Length);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }
        foreach (var card in isGameFront ? shuffled : [])
        {
            card.SetParent(Table.GameFront);
            card.BringToFront();
        }
        return shuffled;
    }

    /// <summary>The end step of every kind: its own tidying, the real cards, and the callback after a pause.</summary>
    static Action Ending(Action? onComplete, Action tidy) => () =>
    {
        DelayManager.DelayCallBack(Afterglow, onComplete);
        tidy();
        ShowRealCards(true);
    };

    static void ShowRealCards(bool shown)
    {
        foreach (var card in Table.AllCards)
            card.Active = shown;
    }
}
