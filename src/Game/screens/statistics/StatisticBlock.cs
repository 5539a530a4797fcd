/*
 * Builds a difficulty's heading and rows once, in the constructor, from a static table that pairs
 * each caption with a function reading its value. Nothing is read until Refresh copies the figures
 * from the data manager's statistics into the labels, so code that changes those numbers has to
 * call it again. SetLayout and SetInTable touch only visibility and sizes, and need no new Refresh
 * after them.
 */
using static Spider.DataManager;

namespace Spider;

/// <summary>The statistics of one difficulty: a heading over twelve rows of a caption and a value.</summary>
sealed class StatisticBlock : Stack
{
    const float RowHeight = 90, TableRowHeight = 54, ValueWidth = 370;

    /// <summary>
    /// Rows appear in this order, and their shading goes by position. The three IsNew entries stand
    /// last, so hiding them in the old layout leaves the alternating shades of the first nine rows
    /// intact.
    /// </summary>
    static readonly Figure[] Figures =
    [
        new("获胜局数", WinsAndRate),
        new("失败局数", s => s.GameLost.Text()),
        new("最短获胜时间", s => s.GameSWT.MinutesAndSeconds()),
        new("最长获胜时间", s => s.GameLWT.MinutesAndSeconds()),
        new("平均获胜时间", s => s.GameAWT.MinutesAndSeconds()),
        new("最少获胜步数", s => s.GameFWM.Text()),
        new("最多获胜步数", s => s.GameMWM.Text()),
        new("无撤销获胜", s => s.GameWWU.Text()),
        new("最高得分", s => s.HightestScore.Text()),
        new("平均得分", s => s.AverageScore.Text(), IsNew: true),
        new("当前连胜", s => s.CWS.Text(), IsNew: true),
        new("最高连胜", s => s.HWS.Text(), IsNew: true),
    ];

    readonly int difficulty;
    readonly Stack heading;
    readonly Line[] lines;

    public StatisticBlock(int difficulty) : base(Axis.Vertical)
    {
        (this.difficulty, FitContent) = (difficulty, true);
        var name = Kit.Text(DifficultyMark.Key(difficulty), 38, FontFace.Title).Tinted(Palette.LightBrass);
        name.Sizing = LabelSizing.GrowWidth;
        heading = new Stack(Axis.Horizontal, Kit.Gap / 2) { Stretch = false, Padding = new Insets(Kit.Gap, 0) };
        lines = [.. Figures.Select((figure, i) => new Line(figure, isShaded: i % 2 == 0))];
        this.With([heading.With(DifficultyMark.Icons(difficulty, 34), name), .. lines]);
    }

    /// <summary>Such as "3(75.00%)".</summary>
    public static string WinsAndRate(Statistics of) =>
        MyString.AppendFormat("{0}({1:0.00}%)", of.GameWon, of.GameWonRate);

    public void Refresh()
    {
        foreach (var line in lines)
            line.Value.Text = line.Figure.Read(Instance.statistics[difficulty]);
    }

    /// <summary>The old layout leaves out the figures that older versions did not keep.</summary>
    public void SetLayout(bool old)
    {
        foreach (var line in lines)
            line.Active = !(old && line.Figure.IsNew);
    }

    /// <summary>Side by side the blocks make one table, whose captions are those of the first.</summary>
    public void SetInTable(bool inTable)
    {
        // In a table, difficulty 0 gets Flex 1 and keeps its captions, while 1 and 2 get Flex 0
        // and a width of 370, which holds just their values. Headings are then 64 high and rows
        // 54, the same in each block, so rows of different blocks line up.
        bool hasCaptions = !inTable || difficulty == 0;
        (Flex, Width) = (inTable && hasCaptions ? 1 : 0, ValueWidth);
        (heading.Height, heading.Justify) = inTable ? (TableRowHeight + 10, 1) : (RowHeight, 0.5f);
        foreach (var line in lines)
            (line.Height, line.Caption.Active) = (inTable ? TableRowHeight : RowHeight, hasCaptions);
    }

    sealed record Figure(string Key, Func<Statistics, string> Read, bool IsNew = false);

    sealed class Line : Graphic
    {
        public Line(Figure figure, bool isShaded)
        {
            (Figure, Color) = (figure, Color.Black.WithAlpha(isShaded ? 0.26f : 0.1f));
            Caption = Kit.Text(figure.Key, 34, align: TextAlign.Left).Tinted(Palette.Muted);
            // The caption stops 370 short of the right edge. The value is 370 less one gap wide
            // and docked one gap from that edge, so the two never overlap.
            this.With(
                Caption.Fill(new Insets(Kit.Gap, 0, ValueWidth, 0)),
                Value.Sized(ValueWidth - Kit.Gap, TableRowHeight).Dock(Anchors.Right, -Kit.Gap));
        }

        public Figure Figure { get; }

        public Label Caption { get; }

        public Label Value { get; } = Kit.Value(36, FontFace.Bold, TextAlign.Right);
    }
}
