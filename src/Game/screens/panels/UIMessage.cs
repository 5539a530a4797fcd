using System.Collections;

namespace Spider;

/// <summary>The toast: a short message that fades by itself.</summary>
public sealed class UIMessage : Engine.Stack
{
    const float FadeTime = 0.5f, WidestText = 860;

    // How far above the bottom edge or the banner it stands: clear of the wand button and its tip in either shape.
    const float PortraitFloor = 520, LandscapeFloor = 400;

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
        Width = Math.Min(text.PreferredWidth + 2, WidestText) + Padding.Total.X;
        if (fade is not { IsRunning: true })
            fade = Run(Fade());
    }

    protected override void OnStart() => AdaptiveController.Instance.Follow((_, _) =>
        this.Dock(Anchors.Bottom, 0, AdaptiveController.Instance.IsLandscape ? LandscapeFloor : PortraitFloor));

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
