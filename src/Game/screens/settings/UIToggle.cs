using System.Collections;

namespace Spider;

/// <summary>A toggle's skin: a track on which a knob and a label slide past each other.</summary>
public sealed class UIToggle : Box
{
    public const string ON = "ON", OFF = "OFF";

    const float AniTime = 0.2f, xPosOnButton = 39, xPosOnText = -26, KnobSize = 50;

    static readonly Skin On = new(Surfaces.Pill(Palette.Brass), Palette.Ivory, Palette.Ink);
    static readonly Skin Off = new(
        Surfaces.Pill(Palette.Night) with { Rim = Palette.Ivory.WithAlpha(0.2f), RimWidth = 2 },
        Palette.Muted,
        Palette.Muted);

    readonly Toggle toggle;
    readonly Label text = Kit.Value(28, FontFace.Bold).Sized(72, 48);
    readonly Box knob =
        new(Surfaces.Pill(Color.White) with { Shadow = Palette.Shadow, ShadowBlur = 6, ShadowDrop = 2 });
    Routine? animationCor;

    public UIToggle(Toggle toggle) : base(Off.Track)
    {
        this.toggle = toggle;
        this.Sized(140, 62).With(text, knob.Sized(KnobSize, KnobSize));
        toggle.Changed += Switch;
    }

    public string TextON { get; init; } = ON;

    public string TextOFF { get; init; } = OFF;

    /// <summary>Takes the look of the toggle's state at once.</summary>
    public void SwitchInit(bool on) => Place(toggle.IsOn ? 1 : 0);

    /// <summary>Starts the slide. One that is running turns round by itself.</summary>
    public void Switch(bool on)
    {
        if (!IsVisible)
            SwitchInit(on);
        else if (animationCor is not { IsRunning: true })
            animationCor = Run(Animation());
    }

    // Also whenever the row comes back, since leaving ended its slide.
    protected override void OnEnable() => SwitchInit(toggle.IsOn);

    IEnumerator Animation()
    {
        float progress = toggle.IsOn ? 0.01f : 0.99f;
        while (toggle.IsOn ? progress < 1 : progress > 0)
        {
            progress += (toggle.IsOn ? 1 : -1) * Frame.Delta / AniTime;
            Place(progress.Clamp01());
            yield return null;
        }
    }

    void Place(float progress)
    {
        float side = 2 * progress - 1;
        text.At(xPosOnText * side, 0);
        knob.At(xPosOnButton * side, 0);
        (Style, knob.Color, text.Color) = side > 0 ? On : Off;
        text.Text = side > 0 ? TextON : TextOFF;
    }

    readonly record struct Skin(BoxStyle Track, Color Knob, Color Words);
}
