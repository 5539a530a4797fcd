namespace Spider;

/// <summary>The strip at the foot of a portrait screen that is kept for the banner. It is sized in pixels.</summary>
public sealed class BannerPlaceholder : Graphic
{
    public BannerPlaceholder()
    {
        (Name, Color, ClipChildren) = ("BannerPlaceholder", Color.Black.WithAlpha(0.22f), true);
        this.Strip(0.5f, 0).With(bannerPosText);
    }

    public Label bannerPosText { get; } =
        Kit.Text("蜘蛛纸牌", Kit.BodySize, FontFace.Title).Tinted(Palette.Ivory.WithAlpha(0.3f)).Sized(Kit.DialogWidth, 60);

    protected override void OnCreate() => Scene.Register(this);
}
