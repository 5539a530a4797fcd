namespace Spider;

// Three blocks: the trophy, the results and the awards with the buttons. Portrait stacks them; landscape puts the
// results beside the other two.
public sealed partial class UIWinPanel
{
    const float ButtonOffset = 193.5f, BlockWidth = 748, NearSquare = 0.8f, NearSquareScale = 0.9f;

    // The list ends in the middle of a line, which tells that it scrolls.
    const float PortraitListHeight = 716;

    readonly Node window = Kit.WindowFrame();
    readonly Node PointLight = new Rays(940) { Alpha = 0.6f };
    readonly Node trophy = Kit.Picture("trophy", 380);
    readonly Node[] particleSystems = [Kit.ConfettiFall(), Kit.Twinkles(560, 340), Kit.ConfettiBurst()];
    readonly NewRecordMarker go_newRecord = new();
    readonly WinResults results = new();
    readonly Node CoinOrigin = Kit.Picture("coin", 88), XpOrigin = Kit.Picture("xp", 88);
    readonly Label coinText = AwardText(), xpText = AwardText();
    readonly Node X10Logo = Kit.Picture("x10", 132).Floating();
    readonly TipBubble tipsCg = new("赢牌可获得金币，金币可购买主题和魔棒", 600);
    readonly Button closeButton = Kit.Button("continue", "继续"), videoButton = Kit.Blank("video", Tone.Quiet);
    readonly Image vbtnX10 = new();
    readonly Sprite[] vbtnX10Sp = [.. AwardCoins.Select((_, difficulty) => Pictures.Get($"video_coins{difficulty.Text()}"))];
    readonly Node[] buttonLight = [Glow(0), Glow(ButtonOffset)];

    public UIWinPanel(bool withExperience)
    {
        var title = Kit.Text("你赢了！", 96, FontFace.Title).Tinted(Palette.LightBrass);
        (title.Wrap, title.Shadow, X10Logo.Angle) = (false, Palette.Shadow, 12);
        var hero = new Node().With(
            trophy.At(0, 70),
            particleSystems[1].At(0, 70),
            title.Sized(BlockWidth, 130).At(0, -186),
            go_newRecord.At(0, -284),
            particleSystems[2].At(0, 70));

        videoButton.Sized(closeButton.Width, closeButton.Height).At(ButtonOffset, 0).With(
            Kit.Icon("video", 60).At(-92, 0),
            vbtnX10.At(42, 0));
        var footer = new Node().With(
            new Node().At(0, -72).With([.. buttonLight, closeButton, videoButton]),
            Awards(withExperience).At(0, 66));

        Add(particleSystems[0]);
        Add(window.With(
            Kit.InsideRim(new Node().With(Kit.Halo(900), PointLight, Place((0, 626), (-392, 255)))),
            results.With(new AdaptiveElement(
                AdaptiveElement.Portrait(864, PortraitListHeight, 0, -176),
                AdaptiveElement.Landscape(720, WinResults.ListHeight, 412, 0))),
            hero.With(Place((0, 556), (-392, 185))),
            footer.With(Place((0, -700), (-392, -300)))));
    }

    void OnLayoutChange(int layout, float scale)
    {
        // Both shapes leave the top corners to the counter and the gauge.
        bool isPortrait = layout < AdaptiveController.Landscape;
        window.Size = isPortrait ? new Vector2(960, 1750) : new Vector2(1640, 933);
        window.Y = isPortrait ? -55 : -45;
        window.Scale = new Vector3(isPortrait && Screen.Aspect > NearSquare ? NearSquareScale : 1);
    }

    Stack Awards(bool withExperience)
    {
        var experience = Award(XpOrigin, xpText, 310);
        var row = new Stack(Axis.Horizontal, Kit.Gap) { Stretch = false }.Sized(BlockWidth, 104).With(
            Award(CoinOrigin, coinText, 240).With(X10Logo.At(108, 52), tipsCg),
            experience,
            Kit.IconButton(tipsBtnName, "help", 72));
        experience.Active = withExperience;
        tipsCg.PointDown(withExperience ? 1 : 0);
        return row;
    }

    static Box Award(Node picture, Label amount, float width) => new Box(Surfaces.Well with { Radius = BoxStyle.Round })
        .Sized(width, 104)
        .With(new Node().Dock(Anchors.Left, 54).With(picture), amount.Fill(new Insets(104, 8, Kit.Gap, 8)));

    static Label AwardText() => Kit.Value(56, FontFace.Bold).Tinted(Palette.LightBrass);

    static Box Glow(float x) =>
        new Box(new BoxStyle(default, Surfaces.Radius) { Shadow = Palette.LightBrass, ShadowBlur = 26 })
            .Sized(364, Kit.ButtonHeight + 4)
            .At(x, 0);

    static AdaptiveElement Place((float X, float Y) portrait, (float X, float Y) landscape) =>
        new(AdaptiveElement.Portrait(0, 0, portrait.X, portrait.Y), AdaptiveElement.Landscape(0, 0, landscape.X, landscape.Y));
}
