/*
 * Builds the win animation once, as a single inactive node that the panel manager keeps and
 * switches on for each win. One Animator lasting 1.7 seconds drives the fade, rays, ribbon and fan
 * from tracks on the same clock, and fires two haptic events on the way. The callback given to
 * Build is hooked to the WinAniCallBack node, which leads on to the win panel.
 */
namespace Spider;

/// <summary>The short win animation: a hand of cards fans out under a ribbon, in a burst of light.</summary>
static class WinBanner
{
    const float Seconds = 1.7f, FanStep = 17;

    // Ten to Ace.
    static readonly int[] Hand = [9, 10, 11, 12, 0];

    public static Node Build(Action ended)
    {
        var shade = Kit.Backdrop(Palette.Night.WithAlpha(0.55f));
        var rays = Kit.Picture("rays", 1000).Tinted(Palette.LightBrass).At(0, 40);
        // The pivot lies outside the card, 0.35 of its 304 units (about 106) past the edge, so
        // turning a card swings it along an arc like a held hand.
        Image[] cards =
            [.. Hand.Select(_ => new Image { Pivot = new Vector2(0.5f, -0.35f) }.Sized(200, 304).At(0, -170))];
        var ribbon = new Box(Surfaces.RoundPrimary).Sized(760, 150).At(0, -120).With(
            Kit.Text("你赢了！", 88, FontFace.Title).Tinted(Palette.Ink).Fill(new Insets(60, 10)));
        var sparks = new Particles(Pictures.Get("sparkle"))
        {
            Burst = 40,
            Speed = (250, 750),
            Seconds = (0.8f, 1.5f),
            Gravity = 300,
        };

        var haptics = new WinAnimator();
        var end = new WinAniCallBack();
        end.callBack += ended;
        var banner = new Node("winAni").Fill().Inactive();
        var animator = new Animator(Seconds)
            .Track(alpha => banner.Alpha = alpha, (0, 0), (0.15f, 1), (Seconds - 0.25f, 1), (Seconds, 0))
            .Track(angle => rays.Angle = angle, (0, 0), (Seconds, -40))
            .Track(scale => rays.Scale = new Vector3(scale), (0, 0.2f), (0.6f, 1))
            .Track(scale => ribbon.Scale = new Vector3(scale), (0.25f, 0), (0.5f, 1.12f), (0.65f, 1))
            .Track(spread => Fan(cards, spread), (0.05f, 0), (0.45f, 1.1f), (0.6f, 1))
            .Event(0.1f, haptics.TriggerVibrateCard)
            .Event(0.5f, haptics.TriggerVibrateBigger);
        return banner.With([shade, rays, sparks, .. cards, ribbon, animator, haptics, end]);
    }

    /// <summary>
    /// Runs whenever the spread track moves. The sprites are set here and not in Build because the
    /// node outlives a change of card front.
    /// </summary>
    static void Fan(Image[] cards, float spread)
    {
        const int Spades = 3;
        int style = DataManager.Instance.SettingCardFront;
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].Sprite = ResoucesManager.Instance.GetCardFront(Spades, Hand[i], style);
            // The division is whole: with five cards 5 / 2 is 2, so a spread of 1 gives 34, 17, 0,
            // -17 and -34 degrees. The track's peak of 1.1 overshoots to 37.4 before settling.
            cards[i].Angle = (cards.Length / 2 - i) * FanStep * spread;
        }
    }
}
