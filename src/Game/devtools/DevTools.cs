namespace Spider;

/// <summary>The layer of the developer's tools, and their plain widgets. Their texts are never translated.</summary>
public static class DevTools
{
    public const float RowHeight = 60, Spacing = 8, TextSize = 28, FoldWidth = 130;

    // The fold buttons stand in a strip low on the table, clear of the game's own buttons, and open upwards. In a tall
    // window the bar and the mode's label rise above the banner's strip, and so do they, half a gap in from the sides
    // of the narrowest canvas. In a wide one the banner is a tab about 800 wide in the middle of the foot: they stand
    // on either side of it, outside a dialog's width, and what they fold out opens above the tab.
    const float TallStripWidth = Kit.ShortSide - Kit.Gap, WideStripWidth = Kit.DialogWidth + 2 * (FoldWidth + Spacing);
    const float AboveTheBar = 300;

    static readonly BoxStyle Key = new(Palette.Ivory.WithAlpha(0.92f), 10) { Rim = Palette.Night, RimWidth = 1.5f };
    static readonly BoxStyle Entry = new(Color.White, 6) { Rim = Palette.DarkBrass, RimWidth = 2 };

    /// <summary>
    /// Puts the tools over the panels and under the toast, which they answer with. A win's banner and panel are the
    /// exception: the tools go under those.
    /// </summary>
    public static void Install(UIManager ui)
    {
        var (panel, menu) = (new DebugButton(), new MyTest());
        var strip = new Node("DevTools") { Height = RowHeight }.With(
            panel.Dock(Anchors.Left),
            new ShowFPS(),
            menu.Dock(Anchors.Right));
        strip.Add(new GiveWayToTheWin(panel, menu));
        ui.UICanvas.With(menu.logGo, strip);
        ui.LayerMessge.BringToFront();
        AdaptiveController.Instance.Follow((_, _) =>
        {
            bool wide = Screen.IsLandscape;
            strip.Width = wide ? WideStripWidth : TallStripWidth;
            strip.Dock(Anchors.Bottom, 0, wide ? Spacing : AboveTheBar + ui.BannerHeight);
            float rise = (wide ? Math.Max(RowHeight, ui.BannerHeight) : RowHeight) + Spacing;
            panel.FoldOutAt(rise);
            menu.FoldOutAt(rise);
        });
    }

    /// <summary>Wins the deal on the table at once, as though its last run had just landed.</summary>
    public static void WinNow()
    {
        // A move that is under way would hand the turn back to the player when it ends.
        Game.Instance.Work.Drop();
        Game.Instance.CompleteEveryRun();
        UIManager.Instance.uiAutonButton.Show(false);
        GameController.Instance.gameStateMachine.ChangeState(GameState.GameWin);
    }

    public static Box Backdrop() => new(new BoxStyle(Color.Black.WithAlpha(0.82f), 14));

    public static Label Caption(string text) => new(text, TextSize) { Color = Color.Black, Wrap = false };

    public static Button Button(string name, string text) => Button(name, Caption(text));

    public static Button Button(string name, Label caption) =>
        Face(new Button(name), caption).Sized(FoldWidth, RowHeight);

    public static T Face<T>(T node, Label caption) where T : Node =>
        node.On(new Box(Key)).With(caption.Fill(new Insets(10, 4)));

    public static InputField Field(string name, string text) =>
        new InputField(Caption(text).Fill(4)).Named(name).On(new Box(Entry));
}
