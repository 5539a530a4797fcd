/*
 * Builds the scrolling list once in the constructor and afterwards only changes its contents.
 * Refresh writes the figures of a win and the statistics of its difficulty, and SetLayout shows or
 * hides the streak lines. The scrollbar appears on each refresh and each scroll. OnUpdate then
 * lets it rest and fades it, using the timer that ShowScrollbar restarts.
 */
namespace Spider;

/// <summary>The win panel's list: the figures of the won deal over the statistics of its difficulty.</summary>
public sealed class WinResults : Node, IUpdatable
{
    /// <summary>
    /// The sum of the content: two tile rows of 134, a gap of 12, a heading of 64 and five lines of
    /// 105 make 869. Change it together with the rows.
    /// </summary>
    public const float ListHeight = 869;

    /// <summary>
    /// The old height lacks the two streak lines: 869 - 2 * 105 = 659.
    /// </summary>
    const float OldListHeight = 659, RowHeight = 105, ScrollbarRest = 1;
    const float TileHeight = 134, TileGap = 12, HeadingHeight = 64;

    readonly Label timeText = Figure(), moveText = Figure(), socreText = Figure(), hightScoreText = Figure();
    readonly Label SWTText = Total(), FWMText = Total(), WCText = Total(290), CWSText = Total(), HWSText = Total();
    /// <summary>
    /// The index is the difficulty, which Refresh relies on to pick the mark.
    /// </summary>
    readonly Node[] suits = [.. Enumerable.Range(0, 3).Select(difficulty => DifficultyMark.Icons(difficulty, 34))];
    readonly Node[] streaks;
    readonly ScrollView scrollRect;
    readonly Scrollbar scrollbar;
    float scrollbarTimer;

    public WinResults()
    {
        // Kept in a field as well as in the list, so that SetLayout can switch both lines at once.
        streaks = [Line("streak", "当前连胜", CWSText), Line("ranking", "最高连胜", HWSText)];
        scrollRect = new ScrollView(new Stack(Axis.Vertical) { Height = ListHeight, Justify = 0 }.With(
        [
            Tiles(Tile("score", "分数", socreText.Tinted(Palette.LightBrass)), Tile("trophy", "最高分", hightScoreText)),
            new Node { Height = TileGap },
            Tiles(Tile("clock", "时间", timeText), Tile("moves", "步数", moveText)),
            Heading(),
            Line("clock", "最短获胜时间", SWTText),
            Line("moves", "最少获胜步数", FWMText),
            Line("trophy", "获胜局数", WCText),
            .. streaks,
        ]));
        scrollRect.Scrolled += _ => ShowScrollbar();
        this.With(scrollRect.Fill(), scrollbar = Kit.Scrollbar(scrollRect));
    }

    /// <summary>The old layout has no streaks.</summary>
    public void SetLayout(bool old)
    {
        // The content has a fixed height, so hiding the lines alone would leave 210 units of empty
        // space to scroll through.
        scrollRect.Content.Height = old ? OldListHeight : ListHeight;
        Array.ForEach(streaks, line => line.Active = !old);
    }

    /// <summary>
    /// The best score comes from the caller, not from the statistics. After a record of 900 over
    /// 800, the tiles show 900 and 800.
    /// </summary>
    public void Refresh(WonDeal win, int previousBest)
    {
        var statistics = DataManager.Instance.statistics[win.Difficulty];
        (timeText.Text, moveText.Text) = (win.Seconds.MinutesAndSeconds(), win.Moves.Text());
        (socreText.Text, hightScoreText.Text) = (win.Score.Text(), previousBest.Text());
        (SWTText.Text, FWMText.Text) = (statistics.GameSWT.MinutesAndSeconds(), statistics.GameFWM.Text());
        WCText.Text = StatisticBlock.WinsAndRate(statistics);
        (CWSText.Text, HWSText.Text) = (statistics.CWS.Text(), statistics.HWS.Text());
        for (int i = 0; i < suits.Length; i++)
            suits[i].Active = i == win.Difficulty;
        // The list is reused from win to win, so the position of the last viewing is reset.
        scrollRect.VerticalPosition = 1;
        ShowScrollbar();
    }

    /// <summary>
    /// The alpha falls by 1 per second once the timer has run out, so an untouched bar rests for
    /// about a second and is gone about a second later.
    /// </summary>
    public void OnUpdate()
    {
        if (scrollbarTimer > 0)
            scrollbarTimer -= Frame.Delta;
        else if (scrollbar.Alpha > 0)
            scrollbar.Alpha = Math.Max(0, scrollbar.Alpha - Frame.Delta);
    }

    /// <summary>
    /// Restores both values, so scrolling during the fade brings the bar back in full.
    /// </summary>
    void ShowScrollbar() => (scrollbar.Alpha, scrollbarTimer) = (1, ScrollbarRest);

    Stack Heading()
    {
        var heading = Kit.Text("统计", 34, FontFace.Title, TextAlign.Left).Tinted(Palette.LightBrass).Flexible();
        return new Stack(Axis.Horizontal, 6) { Height = HeadingHeight, Padding = new Insets(12, 14, 12, 2) }
            .With([heading, .. suits]);
    }

    static Label Figure() => Kit.Value(56, FontFace.Bold, TextAlign.Left);

    /// <summary>
    /// The width is set here because Line reads it to place the key. The wins line asks for 290 to
    /// hold both the count and the rate.
    /// </summary>
    static Label Total(float width = 150) => Kit.Value(Kit.BodySize, FontFace.Bold, TextAlign.Right).Sized(width, 60);

    static Stack Tiles(Node left, Node right) =>
        new Stack(Axis.Horizontal, TileGap) { Height = TileHeight }.With(left.Flexible(), right.Flexible());

    static Box Tile(string icon, string key, Label figure) => new Box(Surfaces.Well).With(
        Kit.Icon(icon, 56, Palette.Brass).Dock(Anchors.Left, Kit.Gap),
        Kit.Text(key, 30, align: TextAlign.Left).Tinted(Palette.Muted).Fill(new Insets(104, 12, 12, 80)),
        figure.Fill(new Insets(104, 48, 12, 8)));

    /// <summary>
    /// The key ends a gap before the total, so a wider total leaves less room for the key.
    /// </summary>
    static Node Line(string icon, string key, Label total) => new Node { Height = RowHeight }.With(
        new Graphic { Color = Palette.Ivory.WithAlpha(0.12f) }.Strip(1, 2),
        Kit.Icon(icon, 44, Palette.Muted).Dock(Anchors.Left, 12),
        Kit.Text(key, 34, align: TextAlign.Left).Fill(new Insets(76, 8, total.Width + Kit.Gap, 8)),
        total.Dock(Anchors.Right, -12));
}
