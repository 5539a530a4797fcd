/*
 * Supplies the rule pages and leaves paging and drawing to GuidePager, which also holds the
 * current index. Clicks on the arrows become Previous or Next, and other names go to the base
 * class. Closing may lead on to the screen tip.
 */
namespace Spider;

/// <summary>The rules of the game, a page at a time. It opens at the very first deal and from the settings.</summary>
public sealed class UINoviceGuide : UIScrollRectPanel
{
    public const string LeftButtonName = GuidePager.LeftButtonName, RightButtonName = GuidePager.RightButtonName;

    readonly LocalizerText done = new("知道了");
    readonly GuidePager pager;

    public UINoviceGuide() => pager = Add(new GuidePager("游戏规则", Pages, scrollRect, Kit.Value().With(done)));

    public override UIPanelType Type => UIPanelType.noviceguide;

    /// <summary>
    /// The index counts from 0, so with six pages this is true at index 5.
    /// </summary>
    public bool IsLastIndex => pager.index + 1 == pager.length;

    static GuideInfo[] Pages =>
    [
        new("游戏目标", "排出从K到A的同花色序列，收齐八组即获胜", Pictures.Get("guide0")),
        new("依次叠放", "牌可以放在任意花色且大一点的牌上", Pictures.Get("guide1")),
        new("移动序列", "只有同花色的连续牌才能一起移动", Pictures.Get("guide2")),
        new("翻牌与空列", "露出的暗牌会翻开，空列可以放任何牌", Pictures.Get("guide3")),
        new("发牌", "点击牌堆给每一列发一张牌", Pictures.Get("guide4")),
        new("需要帮助？", "提示、撤销和魔棒可以帮助你", Pictures.Get("guide5")),
    ];

    public override void Init()
    {
        Localizer.AddOnLanguageChange(UpdateContent);
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }

    public override void Open()
    {
        base.Open();
        // Set at each opening because the same panel serves both cases: with the mask on top the
        // button offers to start the game, otherwise it only acknowledges.
        done.SetKey(UI.GetTop() == UIPanelType.mask ? "开始游戏" : "知道了");
        // Also draws the first page, which the pager's constructor leaves empty, and drops the
        // page reached last time.
        pager.TurnTo(0);
    }

    public override void Close()
    {
        base.Close();

        if (!IsCovered && Data.ShowScreenTip)
            UI.Open(UIPanelType.screentip);
    }

    public override void OnButtonClick(string buttonName)
    {
        if (buttonName == LeftButtonName)
            Previous();
        else if (buttonName == RightButtonName)
            Next();
        else
            base.OnButtonClick(buttonName);
    }

    /// <summary>
    /// Needs no range check, because TurnTo clamps the page.
    /// </summary>
    public void Previous() => pager.TurnTo(pager.index - 1);

    public void Next() => pager.TurnTo(pager.index + 1);

    public void UpdateContent() => pager.UpdateContent();

    public void OnLayoutChange(int layout, float scale) => NearSquare.FitWithParts(pager);
}
