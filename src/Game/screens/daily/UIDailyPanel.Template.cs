/*
 * Builds the calendar's controls and lays them out for portrait and landscape. The constructor
 * makes the 42 day cells once, and ChangeMonth refills them for each month instead of making new
 * ones. The window holds three blocks, the crowns, the month and the actions, each with a place
 * for either orientation. The texts stay empty here until the language and month updates write
 * them.
 */
using static Spider.AdaptiveElement;

namespace Spider;

public sealed partial class UIDailyPanel
{
    /// <summary>
    /// Six rows are enough for the longest case: 31 days from a Saturday take 6 + 31 = 37 of the 42
    /// cells.
    /// </summary>
    const int Week = 7, MostWeeks = 6;
    /// <summary>
    /// RowPitch runs from the top of one row to the top of the next, gap included. The cell is 104
    /// - 11.5 = 92.5 high in portrait and 104 - 23 = 81 in landscape.
    /// </summary>
    const float CellWidth = 116, RowPitch = 104, PortraitRowGap = 11.5f, LandscapeRowGap = 23;

    readonly Image background = new() { Fit = ImageFit.Cover, TakesPointer = true };
    readonly Label headText = Kit.Value();
    /// <summary>
    /// The x here is only a start; SetPos moves the icon and the title once the text is known.
    /// </summary>
    readonly Node headLogo = Kit.Icon("daily", 60, Palette.LightBrass).At(0, 12);
    readonly Label yearText = Kit.Value(46, FontFace.Title).Tinted(Palette.Muted);
    readonly Label monthText = Kit.Value(52, FontFace.Title);
    readonly Label AllCount = Kit.Value(), MonthCount = Kit.Value();
    readonly Label chooseText = Kit.Value(46, FontFace.Title).Tinted(Palette.LightBrass);
    readonly Label[] weekTexts =
        [.. Enumerable.Range(0, Week).Select(_ => Kit.Value(30, FontFace.Bold).Tinted(Palette.Brass))];
    readonly Button leftButton = Kit.IconButton("leftButton", "left");
    readonly Button rightButton = Kit.IconButton("rightButton", "right");
    readonly Button guideButton = Kit.IconButton("guideButton", "help", 76), closeButton = Kit.CloseButton();
    readonly Button playButton = Kit.Button("playButton", "开始游戏", Tone.Primary, "play");
    readonly Button rankingButton = Kit.Button("rankingButton", "排行榜", Tone.Quiet, "ranking");
    readonly Button achievementButton = Kit.Button("achievementButton", "成就", Tone.Quiet, "trophy");
    readonly Grid dayRect = new(Week, new Vector2(CellWidth, RowPitch));
    readonly UIDailyGuide uiGuide = new();
    readonly UIDayItem[] dayItems;
    readonly ScrollView scrollRect;
    /// <summary>
    /// Holds both games service buttons, so that ShowGpsButtons can hide them together.
    /// </summary>
    readonly Node gpsButtons;

    public UIDailyPanel() : base("Daily")
    {
        // The cells share one group and one callback, so choosing a day also rewrites the chosen
        // date.
        var days = new ToggleGroup();
        dayItems = [.. Enumerable.Range(0, Week * MostWeeks).Select(_ => new UIDayItem(days, UpdateChooseText))];
        scrollRect = new ScrollView(dayRect.With(dayItems));
        gpsButtons = Kit.Row(92, rankingButton.Flexible(), achievementButton.Flexible()).With(new EvenText());

        var actions = new Stack(Axis.Vertical, 18).With(chooseText, playButton, gpsButtons);
        // In portrait the blocks stand in one column, 24 units apart. In landscape the crowns and
        // the actions share the left column, again 24 apart, and the month's top and bottom, 359
        // and -451, line up with that column's. A change to one height therefore needs the others
        // moved too.
        var window = Kit.WindowFrame().With(
            new AdaptiveElement(Portrait(1000, 1800), Landscape(1720, 990)),
            Kit.Title(headText).Strip(1, 76, -Kit.Gap * 1.5f, Kit.Margin).With(headLogo),
            Crowns().With(new AdaptiveElement(Portrait(904, 460, 0, 534), Landscape(724, 480, -450, 119))),
            Month().With(new AdaptiveElement(Portrait(904, 810, 0, -125), Landscape(860, 810, 382, -46))),
            actions.With(new AdaptiveElement(Portrait(904, 306, 0, -707), Landscape(724, 306, -450, -298))),
            guideButton.Dock(Anchors.TopLeft, Kit.Gap, -Kit.Gap),
            closeButton);
        headText.Dock(Anchors.Center, 0, 12).Sized(600, 76);
        // The guide is added last, so that it lies over the window.
        this.Fill().Hidden().With(background.Fill(), window, uiGuide);
    }

    /// <summary>The title picture over the counts of won days.</summary>
    Stack Crowns()
    {
        var logoRt = new Image(Pictures.Get("daily_title")) { Fit = ImageFit.Cover, Scale = new Vector3(1.001f) };
        // The clipping node gives the picture its rounded corners.
        var logoBgRt = new Node { ClipChildren = true, ClipRadius = Surfaces.Radius }.With(logoRt.Fill());
        var counts = Kit.Row(84, Count("trophy", AllCount), Count("crown_gold", MonthCount));
        return new Stack(Axis.Vertical, 18).With(logoBgRt.Flexible(), counts);

        static Node Count(string picture, Label label) => new Box(Surfaces.Well).Flexible().With(
            Kit.Picture(picture).Sized(60, 60).Dock(Anchors.Left, 16),
            label.Fill(new Insets(84, 4, 12, 4)));
    }

    Stack Month()
    {
        (monthText.Sizing, yearText.Sizing) = (LabelSizing.GrowWidth, LabelSizing.GrowWidth);
        var name = Kit.Row(0, monthText, yearText).Flexible();
        // Uses the day grid's column count and cell width, so that each weekday stands over its
        // days.
        var weekdays = new Grid(Week, new Vector2(CellWidth, 52)) { Height = 52 }.With(weekTexts);
        var month = new Stack(Axis.Vertical, 10) { Padding = new Insets(Kit.Gap, Kit.Gap, Kit.Gap, 8) };
        var heading = Kit.Row(84, leftButton, name, rightButton);
        return month.With(heading, weekdays, scrollRect.Flexible()).On(new Box(Surfaces.Well));
    }
}
