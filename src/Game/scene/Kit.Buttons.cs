namespace Spider;

public enum Tone
{
    /// <summary>Brass: what the player most likely wants.</summary>
    Primary,
    Quiet,
}

// A panel hears of a button by its name. One without a name is left for its owner to wire.
public static partial class Kit
{
    public const float ButtonHeight = 108, ChoiceHeight = 136;

    public static Button Button(string name, string key, Tone tone = Tone.Primary, string? icon = null) =>
        Button(name, Text(key), tone, icon is null ? null : Icon(icon, 52, InkOn(tone)));

    /// <summary>A button round a label that code writes, with any picture before its words.</summary>
    public static Button Button(string name, Label label, Tone tone = Tone.Primary, Node? picture = null)
    {
        (label.Face, label.Color) = (FontFace.Bold, InkOn(tone));
        var button = Blank(name, tone).Sized(360, ButtonHeight);
        Node face = picture is null ? label : new PictureAndWords(picture, label);
        return button.With(face.Fill(new Insets(Gap, 8)));
    }

    /// <summary>A button with nothing on its surface yet.</summary>
    public static Button Blank(string name, Tone tone) =>
        new Button(name) { PressedScale = 0.98f }.On(new Box(tone == Tone.Primary ? Surfaces.Primary : Surfaces.Quiet));

    public static Button IconButton(string name, string icon, float size = 84) => new Button(name)
        .Sized(size, size)
        .On(new Box(Surfaces.Quiet with { Radius = BoxStyle.Round }))
        .With(Icon(icon, size * 0.52f));

    /// <summary>The cross in a window's top right corner.</summary>
    public static Button CloseButton(string name = UIPanel.CloseButton) =>
        IconButton(name, "close", 76).Dock(Anchors.TopRight, -Gap, -Gap).Floating();

    /// <summary>A wide button in a list of things to do: a picture, what it does, and a line about it.</summary>
    public static Button Choice(string name, Node logo, string key, string detailKey, Tone tone = Tone.Quiet) =>
        Choice(name, logo, Text(key), detailKey, tone);

    public static Button Choice(string name, Node logo, Label label, string detailKey, Tone tone = Tone.Quiet)
    {
        const float LogoRoom = 156;
        (label.FontSize, label.Face, label.Align, label.Wrap) = (42, FontFace.Bold, TextAlign.Left, false);
        var detail = Text(detailKey, 30, align: TextAlign.Left).Tinted(InkOn(tone).WithAlpha(0.75f));
        var words = new Stack(Axis.Vertical).With(label.Tinted(InkOn(tone)), detail);
        return Blank(name, tone).Sized(DialogWidth - 2 * Margin, ChoiceHeight).With(
            new Node().Sized(LogoRoom, ChoiceHeight).Dock(Anchors.Left).With(logo),
            words.Fill(new Insets(LogoRoom, 0, Gap, 0)));
    }

    /// <summary>A backdrop that is a button, though it never looks like one.</summary>
    public static Button Backdrop(string name, Color color) =>
        new Button(name) { ShowsState = false }.Fill().With(Backdrop(color));

    /// <summary>Wires a button that no panel hears of: a click vibrates, then acts.</summary>
    public static void OnTap(this Button button, float amplitude, Action act) => button.Clicked += () =>
    {
        VibrationController.Vibration(amplitude);
        act();
    };

    public static Color InkOn(Tone tone) => tone == Tone.Primary ? Palette.Ink : Palette.Ivory;
}
