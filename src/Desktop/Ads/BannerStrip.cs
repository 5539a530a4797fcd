namespace Spider.Desktop;

/// <summary>The banner on screen: as wide as a portrait window, or a tab in the middle of a landscape one.</summary>
sealed class BannerStrip : Button
{
    // The strip is laid out this tall, and scaled to its height in pixels.
    const float OwnHeight = 130, LandscapeWidth = 1080, Padding = 10, MarkHeight = 40;

    // Its height on the canvas in landscape, where the table can spare less.
    const float LandscapeHeight = 96;

    static readonly BoxStyle Plate =
        new(Palette.DeepFelt, Palette.Night, 0) { Rim = Palette.Brass.WithAlpha(0.6f), RimWidth = 2 };

    readonly Image picture = new Image().Fill();
    readonly LocalizerText headline = new(), slogan = new();

    public BannerStrip(Action clicked) : base("Banner")
    {
        const float PictureHeight = OwnHeight - 2 * Padding, PictureWidth = PictureHeight * Creative.Aspect;
        const float WordsLeft = PictureWidth + Padding + Kit.Gap;
        ShowsState = false;
        Clicked += clicked;
        this.On(new Box(Plate)).With(
            new Node { ClipChildren = true, ClipRadius = 12 }.Sized(PictureWidth, PictureHeight)
                .Dock(Anchors.Left, Padding).With(picture),
            Kit.Value(42, FontFace.Title, TextAlign.Left).Tinted(Palette.LightBrass).With(headline)
                .Fill(new Insets(WordsLeft, Padding, MarkHeight * 3.2f, OwnHeight / 2 - 2)),
            Kit.Value(29, align: TextAlign.Left).With(slogan)
                .Fill(new Insets(WordsLeft, OwnHeight / 2 + 2, Kit.Gap, Padding)),
            new AdMark(MarkHeight).Dock(Anchors.TopRight, -1.6f * Padding, -1.6f * Padding));
    }

    /// <summary>The strip's height in a window, both in pixels.</summary>
    public static int HeightIn(Vector2 window)
    {
        var (shorter, longer) = (Math.Min(window.X, window.Y), Math.Max(window.X, window.Y));
        float scale = Math.Min(shorter / Kit.ShortSide, longer / Kit.LongSide);
        return (int)MathF.Ceiling(scale * (window.X > window.Y ? LandscapeHeight : OwnHeight));
    }

    public void Show(Creative creative)
    {
        picture.Sprite = creative.Picture;
        headline.SetKey(creative.Headline);
        slogan.SetKey(creative.Slogan);
    }

    protected override void Measure()
    {
        var window = Scene.Root.Size;
        float scale = HeightIn(window) / OwnHeight;
        Scale = new Vector3(scale);
        Size = new Vector2(window.X > window.Y ? LandscapeWidth : window.X / scale, OwnHeight);
    }
}
