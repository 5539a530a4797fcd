using System.Collections;

namespace Spider;

/// <summary>The toast: a short message that fades by itself.</summary>
public sealed class UIMessage : Engine.Stack
{
    const float FadeTime = 0.5f, WidestText = 860;

    // How far above the bottom edge or the banner it stands, in portrait and in landscape. Under a panel's window when
    // one is open; over the bare table, clear of the wand button and its tip, which a wand from a video brings along.
    static readonly Vector2 UnderPanels = new(220, 40), OverTable = new(520, 400);

    readonly Label text = Kit.Paragraph(size: 38).Tinted(Palette.Ink);
    Routine? fade;
    float timer;

    public UIMessage() : base(Axis.Vertical)
    {
        (Name, FitContent, Padding) = ("Message", true, new Insets(Kit.Margin, Kit.Gap));
        this.Hidden().With(text).On(new Box(Surfaces.Paper));
    }

    public string Text => text.Text;

    public void Show(string message, float time)
    {
        (text.Text, Alpha, timer) = (message, 1, time);
        Place();
        Width = Math.Min(text.PreferredWidth + 2, WidestText) + Padding.Total.X;
        if (fade is not { IsRunning: true })
            fade = Run(Fade());
    }

    protected override void OnStart() => AdaptiveController.Instance.Follow((_, _) => Place());

    void Place()
    {
        // Over the table the banner lifts the wand and its tip, so it lifts the toast as well.
        var ui = UIManager.Instance;
        var (floors, banner) = ui.WhetherWindowDisplay ? (UnderPanels, 0) : (OverTable, ui.BannerHeight);
        this.Dock(Anchors.Bottom, 0, (AdaptiveController.Instance.IsLandscape ? floors.Y : floors.X) + banner);
    }

    IEnumerator Fade()
    {
        while (timer > 0)
        {
            yield return null;
            timer -= Frame.Delta;
            Alpha = (timer / FadeTime).Clamp01();
        }
    }
}
