namespace Spider;

/// <summary>Score, time and moves, along the top.</summary>
public sealed class UITopPanel : Node
{
    public const float BarHeight = 90;

    const string TimerStye = "00", key_score = "分数:", key_time = "时间:", key_move = "移动:";
    const float PortraitMargin = 20, LandscapeMargin = 200;

    // How far the plates keep from a counter that slides in beside them.
    const float CounterClearance = Kit.Gap / 2;

    // The clock ticks while the table rests; only its own plate need be drawn again.
    const float ClockInk = 12;

    readonly Label text_score = Counter(), text_time = Counter(ClockInk), text_move = Counter();
    readonly Stack layoutGroup = new(Axis.Horizontal, 20) { Stretch = false };
    readonly Node mode_trm;
    bool isShowTimeMove = true;
    int time_int = -1;

    public UITopPanel(Node modeLabel) => this.Strip(1, BarHeight).With(
        layoutGroup.Fill().With(Plate("score", text_score), Plate("clock", text_time), Plate("moves", text_move)),
        mode_trm = modeLabel);

    public void Init()
    {
        Localizer.AddOnLanguageChange(OnLanguageChange);
        AdaptiveController.Instance.Follow(OnLayoutChange);
    }

    /// <summary>
    /// How far in from a side the plate nearest it reaches, when it begins within this distance of the side; else 0.
    /// </summary>
    public float SidePlateReach(float within)
    {
        var (plates, start) = Plates();
        return start < within ? start + plates[0].Width : 0;
    }

    public void SetScoreText(int score) => text_score.Text = Localizer.Format(key_score, score);

    public void SetMoveText(int moves) => text_move.Text = isShowTimeMove ? Localizer.Format(key_move, moves) : "";

    public void SetTimeText(int t, bool froce = false)
    {
        if (t == time_int && !froce)
            return;
        time_int = t;
        text_time.Text =
            isShowTimeMove ? Localizer.Format(key_time, (t / 60).Text(TimerStye), (t % 60).Text(TimerStye)) : "";
    }

    public void ShowMoveAndTime(bool b)
    {
        isShowTimeMove = text_time.Parent!.Active = text_move.Parent!.Active = b;
        OnLanguageChange();
        OnLayoutChange(AdaptiveController.Instance.CurrentLayout, AdaptiveController.Instance.CurrentScale);
    }

    public void OnLanguageChange()
    {
        SetScoreText(Game.Instance.Scores);
        SetTimeText(Game.Instance.Times, froce: true);
        SetMoveText(Game.Instance.Moves);
    }

    public void OnLayoutChange(int layout, float scale)
    {
        bool landscape = layout >= AdaptiveController.Landscape;
        layoutGroup.Padding = new Insets(landscape ? LandscapeMargin : PortraitMargin, 0);
        mode_trm.Active = landscape;

        // The mode's label stands where a counter's plate does in that corner.
        if (layout == AdaptiveController.LandscapeLeftHand)
            mode_trm.Dock(Anchors.Right, -Kit.Gap);
        else
            mode_trm.Dock(Anchors.Left, Kit.Gap);
        layoutGroup.At(landscape ? OverTheColumns(layout == AdaptiveController.LandscapeLeftHand) : 0, 0);
    }

    // Beside the menu the columns are off the window's middle. The plates stand over theirs, as near as the counters
    // let them: the gauge over the mode's label on one side, and the coin counter beside the menu on the other.
    float OverTheColumns(bool leftHanded)
    {
        var columns = Game.Instance.ghs;
        float middle = (ToLocal(columns[0].WorldPosition).X + ToLocal(columns[^1].WorldPosition).X) / 2;
        float room = Plates().Room;
        float labelSide = room - UIXpState.GaugePlateReach - CounterClearance;
        float menuSide = room - UILanMenu.Breadth - UICornerPanel.CounterPlateReach - CounterClearance;
        var (least, most) = leftHanded ? (-menuSide, labelSide) : (-labelSide, menuSide);
        return Math.Min(Math.Max(middle, least), most);
    }

    // The plates that show, and the room on either side of them when they stand in the bar's middle.
    (List<Node> Plates, float Room) Plates()
    {
        var plates = layoutGroup.Children.Where(plate => plate.Active).ToList();
        return (plates, (Width - plates.Sum(plate => plate.Width) - (plates.Count - 1) * layoutGroup.Spacing) / 2);
    }

    static Label Counter(float? redrawMargin = null) => new("", 33)
    {
        Face = FontFace.Bold,
        Color = Palette.Ivory,
        Align = TextAlign.Left,
        Wrap = false,
        RedrawMargin = redrawMargin,
    };

    static Box Plate(string icon, Label text) => new Box(Surfaces.Glass).Sized(328, 60).With(
        Kit.Icon(icon, 36, Palette.LightBrass).Dock(Anchors.Left, 24),
        text.Fill(new Insets(74, 0, 18, 0)));
}
