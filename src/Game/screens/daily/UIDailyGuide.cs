/*
 * Explains the daily challenge in pages laid over the calendar. Init builds the pager and wires
 * its buttons, and has to run before any other method but Close, since they turn or redraw that
 * pager. Open then shows the guide from its first page.
 */
namespace Spider;

/// <summary>The calendar's help, over the calendar.</summary>
public sealed class UIDailyGuide : Node
{
    // Made by Init, which knows how many pages there are.
    GuidePager pager = null!;

    public UIDailyGuide() => this.Fill().Hidden().With(Kit.Backdrop(Palette.Curtain));

    public bool IsShow => BlocksPointer;

    /// <summary>Without the games service the page about it, the last, is left out.</summary>
    public void Init(bool HaveGps)
    {
        GuideInfo[] infos =
        [
            new("每天一局", "每天都有一局新的挑战，选择日期即可开始", Pictures.Get("daily_guide0")),
            new("收集皇冠", "当天完成得金冠，之后补完得银冠", Pictures.Get("daily_guide1")),
            new("成就与排行", "皇冠可以解锁成就，得分会进入排行榜", Pictures.Get("daily_guide2")),
        ];
        // Leaves two of the three pages when there is no games service.
        var pages = HaveGps ? infos : infos[..^1];
        pager = Add(new GuidePager("每日挑战", pages, new ScrollView(Kit.Column(0)), Kit.Text("知道了")));
        pager.leftButton.OnTap(VibrateType.ClickButton2, Previous);
        pager.rightButton.OnTap(VibrateType.ClickButton2, Next);
        // The guide is a plain Node without OnButtonClick, so the pager's close buttons are found
        // by name and wired here.
        foreach (var button in pager.All<Button>().Where(button => button.Name == UIPanel.CloseButton))
            button.OnTap(VibrateType.ClickButton2, Close);
        Localizer.AddOnLanguageChange(UpdateContent);
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }

    public void Open()
    {
        SetShown(true);
        pager.TurnTo(0);
    }

    public void Close() => SetShown(false);

    public void Next() => pager.TurnTo(pager.index + 1);

    public void Previous() => pager.TurnTo(pager.index - 1);

    public void UpdateContent() => pager.UpdateContent();

    public void OnLayoutChange(int layout, float scale) => NearSquare.FitWithParts(pager);
}
