/*
 * Holds one block per difficulty in a single scrolling stack, and turns that stack between a list
 * and a table without rebuilding the blocks. Init picks the old or new set of rows and follows
 * layout changes. Open reads the figures anew before the panel shows, since the blocks don't watch
 * the data. The reset button asks first, then ResetStatistic clears the stored figures and
 * rewrites the labels.
 */
using static Spider.AdaptiveElement;

namespace Spider;

/// <summary>The statistics of the three difficulties: a list in portrait, a table in landscape.</summary>
public sealed class UIStatisticPanel : UIScrollRectPanel
{
    public const string reset = "reset";

    const float BlockGap = 25, ResetHeight = 88;

    /// <summary>
    /// The position in this array has to equal the difficulty passed in, because refreshing and
    /// resetting use one index for both the block and its statistics.
    /// </summary>
    readonly StatisticBlock[] units = [new(0), new(1), new(2)];
    readonly Table all = new();
    readonly Node window;

    public UIStatisticPanel()
    {
        scrollRect.Content.Add(all.With(units));
        var body = new Node().With(
            Kit.Scrolling(scrollRect).Fill(new Insets(0, 0, 0, ResetHeight + Kit.Gap)),
            Kit.Button(reset, "重置", Tone.Quiet, "reset").Sized(420, ResetHeight).Dock(Anchors.Bottom));
        window = Add(Kit.Window("统计", 0, 0, body));
        window.Add(new AdaptiveElement(Portrait(1000, 1700), Landscape(1720, 1000)));
    }

    public override UIPanelType Type => UIPanelType.statistics;

    public override void Init()
    {
        SetLayout(old: !Data.ShowNewStatics);
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }

    public override void Open()
    {
        for (int difficulty = 0; difficulty < units.Length; difficulty++)
            UpdateStatisticText(difficulty);
        base.Open();
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == reset)
            UI.Confirm(() => Localizer.GetString("您确定重置统计记录吗？"), ResetStatistic);
        else
            base.OnButtonClick(buttonName);
    }

    public void UpdateStatisticText(int difficulty) => units[difficulty].Refresh();

    public void ResetStatistic()
    {
        // Apart from here, the panel reads this flag only in Init. Setting it alone would leave
        // the new rows hidden, so this panel and the win panel are both switched along with it.
        if (!Data.ShowNewStatics)
        {
            Data.ShowNewStatics = true;
            SetLayout(old: false);
            UI.GetPanel<UIWinPanel>(UIPanelType.win).SetLayout(false);
        }
        for (int difficulty = 0; difficulty < units.Length; difficulty++)
        {
            // Resetting comes before the update, which would otherwise write the old figures back
            // into the labels.
            Data.statistics[difficulty].Reset();
            UpdateStatisticText(difficulty);
        }
    }

    public void SetLayout(bool old) => Array.ForEach(units, unit => unit.SetLayout(old));

    public void OnLayoutChange(int layout, float scale)
    {
        NearSquare.Fit(window);
        bool inTable = layout >= AdaptiveController.Landscape;
        // A place far down the list would leave the table without its headings.
        if (inTable && all.Axis == Axis.Vertical)
            scrollRect.VerticalPosition = 1;
        (all.Axis, all.Spacing, all.FitContent) =
            inTable ? (Axis.Horizontal, 0, false) : (Axis.Vertical, BlockGap, true);
        Array.ForEach(units, unit => unit.SetInTable(inTable));
    }

    /// <summary>A stack that, as a row, is as tall as its blocks.</summary>
    sealed class Table() : Stack(Axis.Vertical)
    {
        protected override void Arrange()
        {
            // As a row the stack has FitContent off, so its height is taken from the first block,
            // which stands for all three as they share row sizes and hidden rows. It must be set
            // before the base arranges the children.
            if (Axis == Axis.Horizontal)
                Height = Children[0].Height;
            base.Arrange();
        }
    }
}
