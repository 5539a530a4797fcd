/*
 * Runs the win panel from its opening to the screen that follows it. Init comes first, since Open
 * and Close use the coin counter it fetches. Open fills in the won deal through PresentWin unless
 * the panel is covered, then starts the animations. Close stops them and, if the panel is not
 * covered, pays the remaining awards and opens the next screen. The level stored by PresentWin is
 * compared in Close to detect a level gained in between.
 */
using System.Collections;

namespace Spider;

/// <summary>The screen of a won deal: its results and its awards. Closing it leads to the next deal.</summary>
public sealed partial class UIWinPanel : UIPanel
{
    const string tipsBtnName = "TipsButton";
    const float TipsDelay = 1, CloseDelay = 0.2f, GlowTime = 1;

    UICoinCount uiCoinCount = null!;
    /// <summary>
    /// Stays null when the level system is off at Init, so each use must allow for null.
    /// </summary>
    UIXpState? uiXpState;

    /// <summary>The player's level when the panel opened.</summary>
    int level;

    public override UIPanelType Type => UIPanelType.win;

    /// <summary>The difficulty's best score before this win.</summary>
    public static int hightScore
    {
        get => Handover.Instance.PreviousBest;
        set => Handover.Instance.PreviousBest = value;
    }

    // A new deal may be on the table by the time the panel opens. Without any win, it shows the deal in play.
    static WonDeal Win => Game.Instance.LastWin
        ?? new WonDeal(Data.GameDifficult, Data.Mode, Game.Instance.Scores, Game.Instance.Moves, Game.Instance.Times);

    public override void Init()
    {
        uiCoinCount = UI.GetPanel<UICoinCount>(UIPanelType.coincount);
        if (Data.IsLevelSystemOn)
            uiXpState = UI.GetPanel<UIXpState>(UIPanelType.xpstate);
        SetLayout(old: !Data.ShowNewStatics);
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }

    public void SetLayout(bool old) => results.SetLayout(old);

    public override void Open()
    {
        // A covered panel keeps the figures, level and awards of its earlier presentation. Only
        // the animations start again.
        if (!IsCovered)
            PresentWin();
        ShowAni();
        uiXpState?.Open();
        uiCoinCount.Open();
        base.Open();
    }

    public override void Close()
    {
        HideAni();
        uiCoinCount.Close();
        uiXpState?.Close();
        base.Close();
        // A covered panel stops here, so it neither pays nor opens another screen.
        if (IsCovered)
            return;

        PayWhatHasNotFlown();
        if (videoButton.Active)
            Data.UpdateVideoNeedWinCount(isVideoOver);
        if (Data.Mode == DataManager.GameMode.Daily)
            Run(OpenDaily());
        else
            UI.Open(UIPanelType.newgame);

        // With level 4 stored at the opening, a GameLevel of 5 opens the level panel, while 4
        // offers the tip.
        if (uiXpState is not null && level < Data.GameLevel)
            UI.Open(UIPanelType.updatelevel);
        else
            UI.OfferStatisticsTip();
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == closeButton.Name)
            OnComClick();
        else if (buttonName == videoButton.Name)
            OnVideoClick();
        else if (buttonName == tipsBtnName)
            tipsCg.Show();
        else
            base.OnButtonClick(buttonName);
    }

    /// <summary>Closes the panel, once its awards have landed. The Back key does the same.</summary>
    public void OnComClick()
    {
        // Other callers reach this method without the button, so the lock is tested here. It also
        // makes a second call during the delay do nothing.
        if (!closeButton.Interactable)
            return;
        SetButtons(interactable: false);
        CloseAfter(CloseDelay);
    }

    void PresentWin()
    {
        level = Data.GameLevel;
        results.Refresh(Win, hightScore);
        // The comparison is strict: against a best of 500, a score of 500 is no record and 501 is
        // one.
        go_newRecord.Active = hightScore < Win.Score;
        tipsCg.Hide();
        SetButtons(interactable: false);
        OfferVideo(CanShowVideoButton());
        PresentAwards();
        if (Data.IsFirstOpenWinPanel)
            RunWhileStacked(ShowFirstTips());
    }

    void ShowAni()
    {
        trophy.Scale = new Vector3(0.4f);
        trophy.TweenScale(1, 0.55f).Eased(Ease.OutBack).Tagged(this);
        go_newRecord.Play();
        foreach (var glow in buttonLight)
        {
            // A tween killed by HideAni can leave any alpha behind, so each run starts from 1.
            glow.Alpha = 1;
            glow.TweenAlpha(0, GlowTime).Yoyoed().Tagged(this);
        }
        Array.ForEach(particleSystems, effect => effect.Active = true);
    }

    void HideAni()
    {
        Array.ForEach(particleSystems, effect => effect.Active = false);
        Tween.KillAll(this);
        go_newRecord.Stop();
    }

    void SetButtons(bool interactable)
    {
        closeButton.Interactable = videoButton.Interactable = interactable;
        // At most one glow is lit, the video button's if it is offered. Call this again after
        // videoButton.Active changes, or the wrong glow stays lit.
        buttonLight[0].Active = interactable && !videoButton.Active;
        buttonLight[1].Active = interactable && videoButton.Active;
    }

    IEnumerator ShowFirstTips()
    {
        yield return new Wait(TipsDelay);
        tipsCg.Show();
    }

    static IEnumerator OpenDaily()
    {
        // Yielding before the first test lets Close finish, so a level panel that it opens is
        // waited for as well.
        do
            yield return null;
        while (UI.WhetherWindowDisplay);
        UI.UiDaily.Show();
    }
}
