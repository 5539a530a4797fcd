namespace Spider;

// Four blocks: the title over the trophy, the awards, the results and the buttons. Portrait stacks them in that order;
// landscape puts the results beside the others. The awards stand right under the trophy, so that the tip about them
// covers only its picture.
public sealed partial class UIWinPanel
{
    const float ButtonOffset = 193.5f, BlockWidth = 748, PortraitWidth = 800;
    const float NearSquare = 0.8f, NearSquareScale = 0.9f, TrophyY = -120;

    readonly Node window = Kit.WindowFrame();
    readonly Node PointLight = new Rays(940) { Alpha = 0.6f };
    readonly Node trophy = Kit.Picture("trophy", 380);
    readonly Node[] particleSystems = [Kit.ConfettiFall(), Kit.Twinkles(560, 340), Kit.ConfettiBurst()];
    readonly NewRecordMarker go_newRecord = new();
    readonly WinResults results = new();
    readonly Node CoinOrigin = Kit.Picture("coin", 80), XpOrigin = Kit.Picture("xp", 80);
    readonly Label coinText = AwardText(), xpText = AwardText();
    readonly Node X10Logo = Kit.Picture("x10", 200);

    // Nearly as wide as the awards' row, so that no language needs more lines than English over the trophy's foot.
    readonly TipBubble tipsCg = new("赢牌可获得金币，金币可购买主题和魔棒", BlockWidth - 2 * Kit.Gap);
    readonly Button closeButton = Kit.Button("continue", "继续"), videoButton = Kit.Blank("video", Tone.Quiet);
    readonly Image vbtnX10 = new();
    readonly Sprite[] vbtnX10Sp =
        [.. AwardCoins.Select((_, difficulty) => Pictures.Get($"video_coins{difficulty.Text()}"))];
    readonly Node[] buttonLight = [Glow(0), Glow(ButtonOffset)];

    public UIWinPanel(bool withExperience)
    {
        var title = Kit.Text("你赢了！", 96, FontFace.Title).Tinted(Palette.LightBrass);
        (title.Wrap, title.Shadow, X10Logo.Angle) = (false, Palette.Shadow, 12);
        var hero = new Node().With(
            trophy.At(0, TrophyY),
            particleSystems[1].At(0, TrophyY),
            title.Sized(BlockWidth, 130).At(0, 195),
            go_newRecord.At(0, 100),
            X10Logo.At(236, TrophyY - 90),
            particleSystems[2].At(0, TrophyY));

        videoButton.Sized(closeButton.Width, closeButton.Height).At(ButtonOffset, 0).With(
            Kit.Icon("video", 60).At(-92, 0),
            vbtnX10.At(42, 0));
        var buttons = new Node().With([.. buttonLight, closeButton, videoButton]);

        Add(particleSystems[0]);
        Add(window.With(
            Kit.InsideRim(new Node().With(Kit.Halo(900), PointLight, Place((0, 668), 0.9f, (-392, 255)))),
            results.With(new AdaptiveElement(
                AdaptiveElement.Portrait(PortraitWidth, WinResults.ListHeight, 0, -281),
                AdaptiveElement.Landscape(720, WinResults.ListHeight, 412, 0))),
            hero.With(Place((0, 604), 0.9f, (-392, 145))),
            new Node().With(Awards(withExperience), Place((0, 250), PortraitWidth / BlockWidth, (-392, -234))),
            buttons.With(Place((0, -793), PortraitWidth / BlockWidth, (-392, -372)))));
    }

    void OnLayoutChange(int layout, float scale)
    {
        // Both shapes leave the top corners to the counter and the gauge.
        bool isPortrait = layout < AdaptiveController.Landscape;
        window.Size = isPortrait ? new Vector2(PortraitWidth + 2 * Kit.Margin, 1780) : new Vector2(1640, 933);
        window.Y = isPortrait ? -55 : -45;
        window.Scale = new Vector3(isPortrait && Screen.Aspect > NearSquare ? NearSquareScale : 1);

        // Reaching in from the help button at the row's end, the tip stands over the trophy.
        tipsCg.PointDown(-1);
    }

    Stack Awards(bool withExperience)
    {
        var experience = Award(XpOrigin, xpText, 240);
        experience.Active = withExperience;
        var row = Kit.Row(
            108,
            Kit.Text("奖励", 36, FontFace.Title, TextAlign.Left).Flexible(),
            Award(CoinOrigin, coinText, 172),
            experience,
            new Node { Width = 72 }.With(Kit.IconButton(tipsBtnName, "help", 72), tipsCg));
        (row.Width, row.Spacing, row.Padding) = (BlockWidth, Kit.Gap / 2, new Insets(Kit.Gap, 0, 18, 0));
        return row.On(new Box(Surfaces.Well));
    }

    static Node Award(Node picture, Label amount, float width) => new Node { Width = width }.With(
        new Node().Dock(Anchors.Left, picture.Width / 2).With(picture),
        amount.Fill(new Insets(picture.Width + 10, 8, 0, 8)));

    static Label AwardText() => Kit.Value(52, FontFace.Bold, TextAlign.Left).Tinted(Palette.LightBrass);

    static Box Glow(float x) =>
        new Box(new BoxStyle(default, Surfaces.Radius) { Shadow = Palette.LightBrass, ShadowBlur = 26 })
            .Sized(364, Kit.ButtonHeight + 4)
            .At(x, 0);

    static AdaptiveElement Place((float X, float Y) portrait, float portraitScale, (float X, float Y) landscape) => new(
        AdaptiveElement.Portrait(0, 0, portrait.X, portrait.Y) with { localScale = new Vector3(portraitScale) },
        AdaptiveElement.Landscape(0, 0, landscape.X, landscape.Y));
}
