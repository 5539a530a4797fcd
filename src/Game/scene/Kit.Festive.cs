namespace Spider;

// Light and confetti for prizes. Particles start switched off; their panel switches them on while it is open.
public static partial class Kit
{
    static readonly Color[] ConfettiColors =
        [Palette.LightBrass, Palette.Brass, Palette.Ivory, Palette.Alert, Color.Hex(0x5FC9A0), Color.Hex(0x6FA8E8)];

    /// <summary>A soft, warm light to put behind a picture.</summary>
    public static Image Halo(float size) => Picture("glow", size).Tinted(Palette.LightBrass.WithAlpha(0.3f));

    /// <summary>A picture in its halo, as one row of a dialog.</summary>
    public static Node Showpiece(Node picture) =>
        new Node { Height = picture.Height }.With(Halo(picture.Height * 1.6f), picture);

    /// <summary>One shot of confetti, thrown upwards.</summary>
    public static Particles ConfettiBurst() => new(Pictures.Get("confetti"))
    {
        Active = false,
        Burst = 70,
        Direction = (15, 165),
        Speed = (300, 950),
        Gravity = 1100,
        Seconds = (1.2f, 2.2f),
        Spin = (-420, 420),
        Colors = ConfettiColors,
    };

    /// <summary>Confetti that keeps drifting down all over its parent.</summary>
    public static Particles ConfettiFall() => new Particles(Pictures.Get("confetti"))
    {
        Burst = 40,
        PerSecond = 22,
        Direction = (250, 290),
        Speed = (90, 220),
        Seconds = (2.5f, 4.5f),
        Spin = (-200, 200),
        Colors = ConfettiColors,
    }.Fill().Inactive();

    /// <summary>Small stars that come and go in a rectangle.</summary>
    public static Particles Twinkles(float width, float height) => new Particles(Pictures.Get("sparkle"))
    {
        PerSecond = 6,
        Speed = (0, 20),
        Seconds = (0.6f, 1.2f),
        Sizes = (0.3f, 0.8f),
        Colors = [Color.White, Palette.LightBrass],
    }.Sized(width, height).Inactive();

    /// <summary>Keeps lights inside the rim of the window that it is put in.</summary>
    public static Node InsideRim(params Node[] content) =>
        new Node { ClipChildren = true, ClipRadius = Surfaces.WindowRadius - Surfaces.Window.RimWidth }
            .Fill(Surfaces.Window.RimWidth)
            .Floating()
            .With(content);
}
