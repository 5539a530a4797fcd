/*
 * Shows one board of scores at a time, next to tabs that switch between them. Choose does the
 * switching: it throws away the tabs and the rows and builds both again from the record. The
 * constructor calls it for the current difficulty, and a tab's click calls it for that tab's
 * board. Reflow only moves and sizes the lasting parts, so turning the screen keeps the chosen
 * board.
 */
namespace Spider.Desktop;

/// <summary>The ten best daily scores of each difficulty, and the latest totals of crowns.</summary>
sealed class LeaderboardsScreen : GamesScreen
{
    const float SideWidth = 400, TabHeight = 96, TabGap = 16, RowHeight = 74, PodiumHeight = 58;

    static readonly Leaderboard[] Boards =
        [Leaderboard.OneSuit, Leaderboard.TwoSuits, Leaderboard.FourSuits, Leaderboard.Crowns];

    // Gold, silver and bronze.
    static readonly string[] Podium = ["medal2", "medal1", "medal0"];

    readonly GamesRecord record;
    readonly Grid tabs = new(1, new Vector2(SideWidth, TabHeight), new Vector2(TabGap));
    readonly Box page = new(Surfaces.Well);
    readonly Stack halves = new(Axis.Horizontal, Kit.Gap * 1.5f);
    readonly Node side;

    public LeaderboardsScreen(GamesRecord record) : base("排行榜")
    {
        this.record = record;
        side = new Node().With(Kit.Picture("trophy", 300).Dock(Anchors.Top), tabs.Dock(Anchors.Bottom));
        Body.Add(halves.Fill(new Insets(0, 0, 0, Kit.Gap / 2)).With(side, page.Flexible()));
        // The cast needs the difficulty's number to equal its board's, as does the cast back in
        // Tab. The tabs are made only now, after the base constructor has set its buttons to close
        // the screen, so a tab does not close it.
        Choose((Leaderboard)DataManager.Instance.GameDifficult);
    }

    protected override Vector2 Reflow(bool landscape)
    {
        const float PortraitWidth = 1000, PortraitSide = 540;
        float width = landscape ? SideWidth : PortraitWidth - 2 * Kit.Margin;
        (halves.Axis, tabs.Columns) = landscape ? (Axis.Horizontal, 1) : (Axis.Vertical, 2);
        // The cells and the gaps between them fill the width exactly: one column gives (400 + 16)
        // / 1 - 16 = 400.
        tabs.Cell = new Vector2((width + TabGap) / tabs.Columns - TabGap, TabHeight);
        // Four tabs in one column are 4 * 112 - 16 = 432 high, and in two columns 208. The number
        // of boards must stay a multiple of the columns, or the last row is not counted.
        tabs.Size = new Vector2(width, Boards.Length / tabs.Columns * (TabHeight + TabGap) - TabGap);
        if (landscape)
            side.Width = width;
        else
            side.Height = PortraitSide;
        return landscape ? new(1360, 956) : new(PortraitWidth, 1532);
    }

    void Choose(Leaderboard chosen)
    {
        // The copy lets children leave their parents while the loop runs.
        foreach (var old in tabs.Children.Concat(page.Children).ToArray())
            old.Destroy();
        foreach (var board in Boards)
            tabs.Add(Tab(board, board == chosen ? Tone.Primary : Tone.Quiet)).Clicked += () => Choose(board);

        // A board without scores comes back as an empty array, which fails this pattern and gets
        // the hint instead.
        if (record.Of(chosen) is [_, ..] scores)
        {
            var rows = new Stack(Axis.Vertical) { Justify = 0 }.Fill(16);
            // The record keeps scores best first and without ties, so the index serves as the
            // place, counted from 0.
            page.Add(rows.With(scores.Select((entry, place) => Row(place, entry, chosen == Leaderboard.Crowns))));
        }
        else
        {
            page.With(
                Kit.Icon("ranking", 140, Palette.Muted.WithAlpha(0.5f)).At(0, 100),
                Kit.Text("赢得每日挑战即可上榜").Tinted(Palette.Muted).Strip(0.5f, 160, -70, Kit.Margin * 2));
        }
    }

    static Button Tab(Leaderboard board, Tone tone)
    {
        if (board == Leaderboard.Crowns)
            return Kit.Button(board.ToString(), "皇冠总数", tone, "daily");
        int difficulty = (int)board;
        var words = Kit.Text(DifficultyMark.Key(difficulty));
        return Kit.Button(board.ToString(), words, tone, DifficultyMark.Icons(difficulty, 36, tone));
    }

    static Stack Row(int place, RankedScore entry, bool countsCrowns)
    {
        // Places 0 to 2 get a medal, and place 3 is written as 4.
        Node rank = place < Podium.Length
            ? Kit.Picture(Podium[place], PodiumHeight)
            : Text((place + 1).Text(), TextAlign.Center).Tinted(Palette.Muted);
        var score = Text(entry.Score.Text(), TextAlign.Right).Tinted(place == 0 ? Palette.LightBrass : Palette.Ivory);
        (score.FontSize, score.Face) = (44, FontFace.Bold);
        var row = Kit.Row(
            RowHeight,
            new Node { Width = 80 }.With(rank.Sized(80, PodiumHeight)),
            Text(DateText(entry.Date), TextAlign.Left).Flexible(),
            score.Sized(180, RowHeight),
            new Node { Width = 56 }.With(
                countsCrowns ? Kit.Picture("crown_gold", 48) : Kit.Icon("score", 40, Palette.Brass)));
        row.Padding = new Insets(16, 0);
        return place % 2 == 0 ? row.On(new Box(new BoxStyle(Palette.Ivory.WithAlpha(0.06f), 14))) : row;
    }

    static Label Text(string text, TextAlign align)
    {
        var label = Kit.Value(36, align: align);
        label.Text = text;
        return label;
    }
}
