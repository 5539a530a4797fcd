using System.Collections;

namespace Spider;

/// <summary>The experience gauge. A win's points fly into it as tokens, and are stored as each one lands.</summary>
public sealed class UIXpState : UICornerPanel
{
    const float moveTime = 0.5f, intervalTime = 0.1f, FillTime = 0.1f;

    // The longest titles need a wider plate than the counters do.
    const float TitleRoom = 66;

    // A token rises early and then glides across.
    static readonly Curve cureveY = new((0, 0), (0.45f, 0.72f), (1, 1));

    readonly Stack<Node> xpItemPool = new();
    readonly LevelCrest crest = new(100);
    readonly LevelBar progress = new(164 + TitleRoom, 20);
    readonly Label title = Kit.Value(28, FontFace.Bold, TextAlign.Left);
    int shownLevel;

    /// <summary>How far in from its corner the gauge's plate reaches.</summary>
    public const float GaugePlateReach = Reach + TitleRoom - Kit.Gap;

    public UIXpState() : base(Anchors.TopLeft, Reach + TitleRoom)
    {
        title.Wrap = false;
        Corner.Add(Plate(
            title.Sized(166 + TitleRoom, 38).Dock(Anchors.Right, -18, 14),
            progress.Dock(Anchors.Right, -22, -16),
            crest.Dock(Anchors.Left, -14)));
    }

    public override UIPanelType Type => UIPanelType.xpstate;

    public void UpdateContent()
    {
        Tween.KillAll(progress);
        progress.FillAmount = Data.UpdateLevels();
        ShowLevel();
    }

    /// <summary>Flies tokens of equal worth, and one for any more points. Answers the seconds it takes.</summary>
    public float XpAni(Node xpOrigin, int oneXp, int count, int more = 0)
    {
        int tokens = more == 0 ? count : count + 1;
        for (int i = 0; i < tokens; i++)
            Run(Fly(xpOrigin, Owed.Promise(experience: i < count ? oneXp : more), intervalTime * i));
        return intervalTime * tokens + moveTime;
    }

    /// <summary>Stores points and moves the bar on, through its end when a level was gained.</summary>
    public void UpdateContentAni(int add)
    {
        Data.GameXp += add;
        float now = Data.UpdateLevels();
        Tween.KillAll(progress);
        if (Data.GameLevel == shownLevel)
        {
            progress.TweenFill(now, FillTime).Tagged(progress);
            return;
        }

        float rest = 1 - progress.FillAmount;
        float toEnd = rest > 0 ? rest / (rest + now) * FillTime : 0;
        progress.TweenFill(1, toEnd).Tagged(progress).OnComplete(() =>
        {
            ShowLevel();
            progress.FillAmount = 0;
            progress.TweenFill(now, FillTime - toEnd).Tagged(progress);
        });
    }

    public Node GetXpItem() => xpItemPool.TryPop(out var token) ? token : Add(Kit.Picture("xp"));

    protected override void OnSlidingIn() => UpdateContent();

    void ShowLevel()
    {
        (shownLevel, title.Text) = (Data.GameLevel, Data.GetLevelTitle());
        crest.Refresh();
    }

    IEnumerator Fly(Node origin, Owed.Debt points, float delay)
    {
        yield return new Wait(delay);
        var token = GetXpItem();
        (token.Active, token.Scale) = (true, origin.Scale);
        for (float time = 0; time < moveTime; time += Frame.Delta)
        {
            float u = time / moveTime;
            var way = new Vector3(u, cureveY.At(u), 0);
            token.WorldPosition = Vector3.Lerp(origin.WorldPosition, crest.logo.WorldPosition, way);
            yield return null;
        }
        token.Active = false;
        xpItemPool.Push(token);
        if (points.Withdraw())
            UpdateContentAni(points.Experience);
    }
}
