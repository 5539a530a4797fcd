/*
 * Builds the settings window and the two arrangements of its content. Each block is listed once,
 * paired with the column it takes in landscape. The constructor puts the blocks in the portrait
 * column, and OnLayoutChange later moves the same nodes back and forth, so toggles keep their
 * state and listeners.
 */
using static Spider.AdaptiveElement;
using static Spider.SettingRows;

namespace Spider;

public sealed partial class UISettingsPanel
{
    const float BlockGap = 20;

    /// <summary>
    /// Kept as fields because Init hides the vibration switch and the level button where the device
    /// or the data does not offer them.
    /// </summary>
    readonly Node window, vibrationToggle;
    readonly Button levelGo;
    readonly DownArrow downBtnGo;

    // The same blocks stand in one column in portrait and in two in landscape.
    readonly Node rectPor, rectLan;
    readonly Stack lanLeftGroup = Kit.Column(BlockGap), lanRightGroup = Kit.Column(BlockGap);
    /// <summary>
    /// The list order is the order from top to bottom, in portrait and within a landscape column.
    /// The entries come last in portrait, yet stand below the play switches on the left in
    /// landscape.
    /// </summary>
    readonly (Node Block, Node LandscapeColumn)[] blocks;

    public UISettingsPanel()
    {
        // Two groups, so that choosing a table layout does not clear the chosen difficulty.
        ToggleGroup suits = new(), rows = new();
        levelGo = Entry(level, "level", "等级");
        vibrationToggle = Switch(vibration, "vibration", "震动", "移动纸牌时轻微震动");
        blocks =
        [
            (Choices(
                "游戏难度",
                116,
                [.. Difficulties.Select((name, i) => Tile(name, suits, DifficultyFace(i)))]), lanLeftGroup),
            (Switches(
                Switch(tapMove, "tap", "点击移动", "点击纸牌即可自动移动"),
                Switch(autoHint, "autohint", "自动提示", "停顿时提示下一步"),
                Switch(autoComplete, "autocomplete", "自动完成", "胜局已定时自动收牌"),
                Switch(unrestrictedDeal, "deal", "无限制发牌", "有空列时也可以发牌"),
                Switch(autoShrink, "shrink", "自动收缩", "收紧不能移动的牌")), lanLeftGroup),
            (Switches(
                Switch(sound, "sound", "声音", "播放游戏音效"),
                vibrationToggle,
                Switch(timemove, "clock", "时间和步数", "显示在牌桌上方"),
                Switch(winAni, "celebrate", "胜利动画", "获胜后纸牌起舞"),
                Switch(leftHand, "lefthand", "左手模式", "牌堆和按钮换到另一侧"),
                Switch(lockOrientation, "orientation", "锁定方向", "保持窗口横向或竖向")), lanRightGroup),
            (Choices(
                "竖屏布局",
                252,
                Tile(leftColumnLayout, rows, Captioned(Kit.Picture("columns_one", 176), "单排")),
                Tile(rightColumnLayout, rows, Captioned(Kit.Picture("columns_two", 176), "双排"))), lanRightGroup),
            (Entries(
                levelGo,
                Entry(statistics, "statistics", "统计"),
                Entry(rule, "rules", "游戏规则"),
                Entry(privacyPolicy, "privacy", "隐私政策")), lanLeftGroup),
        ];

        // The start must agree with rectLan being inactive: OnLayoutChange reads that flag to tell
        // where the blocks are, and does nothing if the layout seems unchanged.
        rectPor = scrollRect.Content.With(blocks.Select(each => each.Block));
        rectLan = scrollRect.Add(new Columns(Kit.Gap * 1.5f).With(lanLeftGroup, lanRightGroup).Inactive());
        downBtnGo = new DownArrow(scrollRect);
        window = Add(Kit.Window("设置", 0, 0, Kit.Scrolling(scrollRect).With(downBtnGo)));
        window.Add(new AdaptiveElement(Portrait(1000, 1860), Landscape(1760, 1000)));
    }

    static Stack DifficultyFace(int difficulty) =>
        Captioned(new Node { Height = 46 }.With(DifficultyMark.Icons(difficulty, 42)), DifficultyMark.Key(difficulty));

    /// <summary>Equal columns that hang from the top. It is as tall as the longest.</summary>
    sealed class Columns(float gap) : Node
    {
        protected override void Measure()
        {
            // Adding one gap to the width gives every column a gap of its own, which is then taken
            // off. With a width of 1000, a gap of 20 and two columns, each is 1020 / 2 - 20 = 490
            // wide; the second starts at 510 and ends at 1000.
            float width = (Width + gap) / Children.Count - gap;
            for (int i = 0; i < Children.Count; i++)
                Children[i].Dock(Anchors.TopLeft, i * (width + gap)).Width = width;
        }

        /// <summary>
        /// Sets the height from the children's own heights, so the scroll view can reach the end of
        /// the longer column. Without children it is 0.
        /// </summary>
        protected override void Arrange()
        {
            float tallest = 0;
            for (int i = 0; i < Children.Count; i++)
                tallest = Math.Max(tallest, Children[i].Height);
            Height = tallest;
        }
    }
}
