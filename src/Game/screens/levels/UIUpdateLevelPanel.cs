/*
 * Dresses the level panel with rays, sparkles, a flash, confetti and a band of light across the
 * crest. The constructor adds them once, and Open restarts the timed ones. Their tweens are tagged
 * with the panel, so Close can stop them together before it switches the confetti off and, if no
 * panel covers this one, offers the statistics tip.
 */
namespace Spider;

/// <summary>The level panel as a celebration, after a win has raised the level.</summary>
public sealed class UIUpdateLevelPanel : UILevelPanel
{
    const int Lights = 10;
    const float SweepReach = 800, SweepTime = 3, FlashDelay = 0.5f, ShineDelay = 0.8f, LightInterval = 0.05f;

    readonly Image adtiveMask = new() { MasksChildren = true };
    readonly Node adtiveLight = Kit.Picture("sweep", 640).Tinted(Color.White.WithAlpha(0.6f));
    readonly Node flash = Kit.Picture("glow", 2 * CrestSize);
    readonly Node[] lights = [.. Enumerable.Range(0, Lights).Select(Light)];
    readonly Node[] particle = [Kit.ConfettiFall(), Kit.ConfettiBurst()];

    public UIUpdateLevelPanel() : base("升级了！")
    {
        adtiveLight.Angle = 70;
        Crest.logo.Add(adtiveMask.Fill().With(adtiveLight));
        Stage.Add(new Rays(600, secondsPerTurn: 20)).SendToBack();
        Stage.With(lights).With(flash);
        Window.Add(Kit.Row(Kit.Button(CloseButton, "继续")));
        Add(particle[0]).SendToBack();
        Add(particle[1].At(0, 160));
    }

    public override UIPanelType Type => UIPanelType.updatelevel;

    public override void Open()
    {
        base.Open();
        // Must follow base.Open, which refreshes the crest: the mask needs the current logo's
        // shape to clip the sweep.
        adtiveMask.Sprite = Crest.logo.Sprite;
        // Placing the light at 800 first lets it cross the whole crest again on a second opening.
        adtiveLight.At(0, SweepReach).TweenY(-SweepReach, SweepTime).Delayed(ShineDelay).Tagged(this);
        Blink(flash, FlashDelay, 0.3f);
        // The sparkles start one after another: the first after 0.8 s, the second after 0.85 s,
        // the tenth after 1.25 s.
        for (int i = 0; i < lights.Length; i++)
            Blink(lights[i], ShineDelay + LightInterval * i, 0.15f);
        Array.ForEach(particle, effect => effect.Active = true);
    }

    public override void Close()
    {
        Tween.KillAll(this);
        base.Close();
        Array.ForEach(particle, effect => effect.Active = false);
        if (!IsCovered)
            UI.OfferStatisticsTip();
    }

    // Clockwise round the crest, from the top.
    static Node Light(int index)
    {
        // Sine serves as x and cosine as y, so index 0 lies straight above the centre, at 320 *
        // 0.52 = 166.4, and index 5 straight below. The wider factor for x makes the ring an
        // ellipse.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Lights);
        return Kit.Picture("sparkle", index % 2 == 0 ? 72 : 48).At(sin * CrestSize * 0.62f, cos * CrestSize * 0.52f);
    }

    void Blink(Node light, float delay, float seconds)
    {
        // Hidden at once, because the tween first waits out its delay and the light would
        // otherwise be visible until then.
        light.Alpha = 0;
        light.TweenAlpha(1, seconds).Delayed(delay).Yoyoed(2).Tagged(this);
    }
}
