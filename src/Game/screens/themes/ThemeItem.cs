namespace Spider;

/// <summary>One background, face style or card back to choose. The chosen one has a brass frame and a tick.</summary>
public sealed class ThemeItem : Toggle
{
    /// <summary>The room between a cell's edge and its picture, where the frame goes.</summary>
    public const float Inset = 12;

    const float PictureRadius = 14, LockOverhang = 20;

    static readonly BoxStyle Frame = new(Palette.LightBrass.WithAlpha(0.16f), PictureRadius + Inset)
    {
        Rim = Palette.LightBrass,
        RimWidth = 5,
    };

    static readonly BoxStyle Edge =
        new(Color.Clear, PictureRadius) { Rim = Palette.Ivory.WithAlpha(0.4f), RimWidth = 2 };

    static readonly BoxStyle Vacant = Edge with { Rim = Palette.Brass.WithAlpha(0.6f) };

    static readonly BoxStyle Tag = Surfaces.Pill(Palette.Night) with { Rim = Palette.Brass, RimWidth = 2 };

    readonly Image picture;

    /// <param name="framed">Gives a picture that has no edge of its own round corners and a rim.</param>
    public ThemeItem(string name, ToggleGroup group, Sprite sprite, bool framed) : base(name, group)
    {
        picture = new Image(sprite) { Fit = framed ? ImageFit.Cover : ImageFit.Contain }.Fill();
        var frame = new Box(Frame).Fill().Inactive();
        var tick = new Box(Surfaces.RoundPrimary).Sized(56, 56)
            .Dock(Anchors.BottomRight, 6, -6)
            .With(Kit.Icon("check", 36, Palette.Ink)).Inactive();
        this.With(frame, framed ? Framed(picture).Fill(Inset) : new Node().With(picture).Fill(Inset), tick);
        Changed += on => frame.Active = tick.Active = on;
    }

    public Sprite Picture
    {
        get => picture.Sprite!;
        set => picture.Sprite = value;
    }

    /// <summary>The cell after the items, which asks for a picture of the player's own.</summary>
    public static Button AddButton(string name) => new Button(name).With(new Box(Vacant).Fill(Inset).With(
        Kit.Icon("picture", 84, Palette.LightBrass).At(0, 44),
        Kit.Text("添加图片", 30).Strip(0.5f, 92, -56, 8)));

    /// <summary>Covers the item with a button that shows its price, on a tag at its left edge.</summary>
    public Button AddLock(int price)
    {
        var number = new Label(price.Text(), 34) { Face = FontFace.Bold, Color = Palette.Ivory };
        var tag = new Box(Tag).Sized(164, 58).Dock(Anchors.BottomLeft, LockOverhang, 34).With(
            Kit.Picture("coin", 46).Dock(Anchors.Left, 7),
            number.Fill(new Insets(54, 0, 14, 0)));
        var padlock = new Box(Surfaces.Pill(Palette.Night.WithAlpha(0.85f))).Sized(64, 64)
            .Dock(Anchors.TopRight, -2, -2)
            .With(Kit.Picture("lock", 46));
        var cover = new Button("lock") { PressedScale = 1 };
        return Add(cover.Fill(new Insets(-LockOverhang, 0, 0, 0)).With(tag, padlock));
    }

    static Node Framed(Image image) => new Node().With(
        new Node { ClipChildren = true, ClipRadius = PictureRadius }.Fill().With(image),
        new Box(Edge).Fill());
}
