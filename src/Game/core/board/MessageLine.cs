namespace Spider;

/// <summary>One line of text low over the table, shared by the hints and the empty-column message.</summary>
public sealed class MessageLine : Box
{
    const float FontSize = 40, LineHeight = 84, Padding = 44, WidestText = 860;

    // How far above the bottom edge or the banner it stands: in portrait, clear of the bar and the mode label.
    const float PortraitFloor = 270, LandscapeFloor = 24, AboveAutoButton = 170;

    readonly Label hintText = new Label("", FontSize) { Color = Palette.Ivory }.Fill(new Insets(Padding - 2, 4));

    public MessageLine() : base(new BoxStyle(Palette.Night.WithAlpha(0.94f), BoxStyle.Round)
    {
        Rim = Palette.Brass.WithAlpha(0.7f),
        RimWidth = 2,
    })
    {
        this.Named("MessageLine").Dock(Anchors.Bottom).Hidden().With(hintText);
    }

    public string Text => hintText.Text;

    public void Show(string text)
    {
        float floor = AdaptiveController.Instance.IsLandscape ? LandscapeFloor : PortraitFloor;
        if (UIManager.Instance.uiAutonButton.IsVisible)
            floor += AboveAutoButton;
        hintText.Text = text;
        this.Sized(Math.Min(hintText.PreferredWidth, WidestText) + 2 * Padding, LineHeight)
            .At(0, floor + UIManager.Instance.BannerHeight);
        Alpha = 1;
    }

    public void Hide() => (Alpha, hintText.Text) = (0, "");
}
