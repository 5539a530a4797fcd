namespace Spider.Desktop;

/// <summary>
/// A screen of the games service: a window on dark felt. The cross, Back and a tap beside it close it.
/// </summary>
abstract class GamesScreen : Node, IUpdatable
{
    const float FadeTime = 0.2f, WebSize = 760;

    static readonly BoxStyle Backdrop = new(Palette.DeepFelt, Palette.Night, 0);

    readonly Node window;

    protected GamesScreen(string titleKey)
    {
        window = Kit.Window(titleKey, 0, 0, Body);
        window.Alpha = 0;
        this.Fill().With(
            new Button { ShowsState = false }.Fill().On(new Box(Backdrop)),
            Kit.Canvas().With(Web(Anchors.TopLeft), Web(Anchors.BottomRight), window));
        foreach (var button in All<Button>())
            button.Clicked += Destroy;
    }

    protected Node Body { get; } = new();

    public void OnUpdate()
    {
        if (Scene.Input.BackWentDown)
            Destroy();
    }

    protected static string DateText(DateOnly date) => ShortDate.Write(date.ToDateTime(TimeOnly.MinValue));

    /// <summary>Lays the body out for the screen's shape, and answers the size of the window that it needs.</summary>
    protected abstract Vector2 Reflow(bool landscape);

    protected override void OnStart() => window.TweenAlpha(1, FadeTime);

    protected override void Measure() => window.Size = Reflow(Width > Height);

    static Image Web(Vector2 corner) =>
        Kit.Picture("web", WebSize).Tinted(Palette.LightBrass.WithAlpha(0.1f)).Dock(corner);
}
