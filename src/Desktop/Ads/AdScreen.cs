/*
 * Lays out the poster that full-screen ads share and turns clicks on its picture into Clicked. The
 * constructor builds the whole tree; subclasses then add to Footer and Canvas, which their
 * initialisers have made by that time. OnStart fades the poster in, Measure arranges it for the
 * window's orientation, and OnUpdate watches for Back. Back and the close button both call
 * Destroy, while a click on the picture only raises Clicked.
 */
namespace Spider.Desktop;

/// <summary>A full-screen ad: a picture, its words, the ad mark and a close button. Back closes it too.</summary>
abstract class AdScreen : Node, IUpdatable
{
    const float PictureWidth = 960, WordsWidth = 720, CornerRadius = 36, CloseSize = 96, MarkHeight = 56;
    /// <summary>
    /// Centres the mark on the close button's height: 56 tall against 96, it starts (96 - 56) / 2 =
    /// 20 below the button's top edge.
    /// </summary>
    const float MarkTop = Kit.Margin + (CloseSize - MarkHeight) / 2, FadeTime = 0.25f;
    const float LandscapeSpacing = 88, PortraitSpacing = 80, OneLine = 120, TwoLines = 200;

    static readonly BoxStyle Backdrop = new(Palette.DeepFelt, Palette.Night, 0);
    static readonly BoxStyle Mount = Surfaces.Window with { Radius = CornerRadius, RimWidth = 0 };
    static readonly BoxStyle Rim = new(Color.Clear, CornerRadius) { Rim = Palette.Brass, RimWidth = 4 };

    readonly Stack poster = new(Axis.Horizontal) { Stretch = false, Alpha = 0 };
    readonly Stack words;
    readonly Label headline;

    protected AdScreen(Creative creative) : base("Ad")
    {
        var frame = new Button("ad") { ShowsState = false }.Sized(PictureWidth, PictureWidth / Creative.Aspect);
        // Clicked is read at the click, not here, so handlers that are added after construction
        // are called too.
        frame.Clicked += () => Clicked?.Invoke();
        Picture = new Image(creative.Picture).Fill();
        var close = Kit.IconButton(UIPanel.CloseButton, "close", CloseSize);
        close.Clicked += Destroy;

        words = Kit.Column(
            Kit.Gap,
            Kit.Text(creative.Feature, Kit.BodySize, FontFace.Bold).Tinted(Palette.Brass),
            headline = Kit.Text(creative.Headline, 72, FontFace.Title),
            Kit.Rule(),
            Kit.Text(creative.Slogan).Tinted(Palette.Muted).Sized(0, 170),
            Footer);

        this.Fill().With(
            new Box(Backdrop).Fill(),
            Canvas.With(
                Web(),
                poster.Fill().With(
                    frame.With(
                        new Box(Mount).Fill(),
                        new Node { ClipChildren = true, ClipRadius = CornerRadius }.Fill(1).With(Picture),
                        new Box(Rim).Fill()),
                    words),
                new AdMark(MarkHeight).Dock(Anchors.TopLeft, Kit.Margin, -MarkTop),
                close.Dock(Anchors.TopRight, -Kit.Margin, -Kit.Margin)));
    }

    public event Action? Clicked;

    protected UiCanvas Canvas { get; } = Kit.Canvas();

    protected Image Picture { get; }

    /// <summary>The room under the words, for what each format adds.</summary>
    protected Node Footer { get; } = new() { Height = Kit.ButtonHeight };

    /// <summary>
    /// An override has to call this for Back to keep working.
    /// </summary>
    public virtual void OnUpdate()
    {
        if (Scene.Input.BackWentDown)
            Destroy();
    }

    protected override void OnStart() => poster.TweenAlpha(1, FadeTime);

    /// <summary>
    /// Landscape sets 960 of picture, 88 of space and 720 of words side by side, 1768 in all, and
    /// gives the headline more height in its narrower column. A square window counts as portrait.
    /// </summary>
    protected override void Measure() => (poster.Axis, poster.Spacing, words.Width, headline.Height) = Width > Height
        ? (Axis.Horizontal, LandscapeSpacing, WordsWidth, TwoLines)
        : (Axis.Vertical, PortraitSpacing, PictureWidth, OneLine);

    /// <summary>A faint web with its hub just inside the bottom right corner.</summary>
    static Image Web() =>
        Kit.Picture("web", 1200).Tinted(Palette.LightBrass.WithAlpha(0.09f)).Dock(Anchors.BottomRight, 540, -560);
}
