/*
 * Decides whether the rating prompt is due after a win, and runs it. Opening clears the choice,
 * and after aniTime the stars play a hint. The submit button's Interactable flag is the shared
 * lock: while it is off, star clicks are ignored too, and only the end of the hint turns it on.
 * Submitting then branches on startCount: none replays the hint, 1 to 3 leads to feedback2, 4 or 5
 * to feedback1.
 */
using static Spider.MySystemLanguage;

namespace Spider;

/// <summary>Asks for one to five stars after some wins. Every way out of it leads on to the win panel.</summary>
public sealed class UIFeedbackPanel : UIScrollRectPanel
{
    const int Stars = 5, LeastForTheStore = 4;
    const float QuestionSize = 60, StarSize = 136;

    readonly Label content = Kit.Text("喜欢蜘蛛纸牌吗？", QuestionSize, FontFace.Title);
    readonly Button go_fb_Button = Kit.Button("submit", "提交");
    readonly Image[] statImgs = [.. Enumerable.Range(0, Stars).Select(_ => Kit.Picture("star_on", StarSize))];
    readonly Button[] statBtns;

    /// <summary>The stars chosen; 0 for none.</summary>
    int startCount;

    public UIFeedbackPanel()
    {
        // The names star1 to star5 are what OnButtonClick matches. The lit picture is added after
        // the dark one, so its alpha alone decides which of the two is seen.
        statBtns = [.. statImgs.Select((lit, i) => new Button($"star{(i + 1).Text()}")
            .Sized(StarSize, StarSize)
            .With(Kit.Picture("star_off", StarSize), lit))];
        scrollRect.Content.With(
            Kit.Picture("spider", 200),
            content.Sized(0, 100),
            Kit.Text("点击星星为我们评分", Kit.SmallSize).Tinted(Palette.Muted),
            Kit.Row(StarSize + Kit.Gap, statBtns));
        var body = new Node().With(
            Kit.Scrolling(scrollRect).Fill(new Insets(0, 0, 0, Kit.ButtonHeight + Kit.Gap)),
            go_fb_Button.Strip(0, Kit.ButtonHeight, Kit.Gap / 2));
        Add(Kit.Window("评分", Kit.DialogWidth + Kit.Margin, 904, body));
    }

    public override UIPanelType Type => UIPanelType.feedback;

    /// <summary>Whether the prompt is due after this win.</summary>
    public bool CanShowFB()
    {
        if (!Data.CanShowFB)
            return false;
        // The first count in the list is enough by itself; the later ones also need hasComeBack.
        // With the list 5, 8, 16, 24, win 5 passes at once, win 8 passes only after two launches
        // and the elapsed hour, and win 6 fails.
        int[] dueAt = UserInfo.IsDevelopedRegions ? [5, 8, 16, 24] : [3, 6, 10, 15];
        bool hasComeBack = Data.LaunchCount_FB >= 2 && Controller.OverSpaceOfTime_1h_FB;
        return Data.RealWinCount_FB == dueAt[0] || (hasComeBack && dueAt.Contains(Data.RealWinCount_FB));
    }

    /// <summary>
    /// For the Chinese languages the smallest font size equals the full size, so the question
    /// cannot shrink there; other languages get no such limit.
    /// </summary>
    public override void Init() => Localizer.AddOnLanguageChange(() => content.MinFontSize =
        Localizer.CurrentLanguage is ChineseSimplified or ChineseTraditional or ChineseHK ? QuestionSize : null);

    public override void Open()
    {
        // Resets scales as well as the choice, because closing in the middle of a hint can leave a
        // star enlarged or lit.
        Choose(0);
        go_fb_Button.Interactable = false;
        // Tagged with the panel so that Close can cancel the wait; otherwise the hint would start
        // on a closed panel.
        new Sequence().AppendInterval(aniTime).OnComplete(Ani).Tagged(this);
        base.Open();
    }

    public override void Close()
    {
        Tween.KillAll(this);
        base.Close();
    }

    public override void OnButtonClick(string buttonName)
    {
        // FindIndex gives -1 when no star has the name, so star is 0 for other buttons and 1 to 5
        // for the stars.
        int star = Array.FindIndex(statBtns, button => button.Name == buttonName) + 1;
        if (buttonName == go_fb_Button.Name)
            OnCommitClick();
        else if (buttonName == CloseButton)
            UI.Dismiss();
        else if (star > 0 && go_fb_Button.Interactable)
            Choose(star);
    }

    public void OnCommitClick()
    {
        if (startCount == 0)
            Ani();
        else if (startCount < LeastForTheStore)
            ToFeedBack();
        else
            ToEvaluate();
    }

    /// <summary>Shows what to do: the stars light up in turn, pulse together and go dark.</summary>
    public void Ani()
    {
        go_fb_Button.Interactable = false;
        var hint = new Sequence();
        foreach (var star in statImgs)
        {
            hint.AppendCallback(() => star.Alpha = 1)
                .Append(star.TweenScale(1.2f, 0.05f))
                .Append(star.TweenScale(1, 0.1f));
        }
        // Read before anything is inserted, since the inserts lengthen the sequence. Five stars at
        // 0.05 + 0.1 s each give 0.75 s, and each insert counts from there, so the stars pulse
        // together and are dark about 0.7 s later.
        float allLit = hint.TotalDuration;
        foreach (var star in statImgs)
        {
            hint.Insert(allLit, star.TweenScale(0.8f, 0.2f))
                .Insert(allLit + 0.2f, star.TweenScale(1.2f, 0.2f))
                .Insert(allLit + 0.4f, star.TweenScale(1, 0.2f))
                .Insert(allLit + 0.6f, star.TweenAlpha(0, 0.1f));
        }
        hint.OnComplete(() => go_fb_Button.Interactable = true).Tagged(this);
    }

    public void ToFeedBack() => Answer(UIPanelType.feedback2);

    public void ToEvaluate() => Answer(UIPanelType.feedback1);

    static void Answer(UIPanelType next)
    {
        // Cleared on submission only, so that CanShowFB then answers false. Leaving by the close
        // button does not pass here, and the prompt can come back at a later count.
        Data.CanShowFB = false;
        UI.Close();
        UI.Open(next);
    }

    void Choose(int stars)
    {
        startCount = stars;
        for (int i = 0; i < statImgs.Length; i++)
            (statImgs[i].Alpha, statImgs[i].Scale) = (i < stars ? 1 : 0, Vector3.One);
    }
}
