/*
 * Makes the building blocks of the settings list: switches, choice tiles and entry buttons, and
 * the stacks that hold them. The rows only look and report; what an option stores or does is
 * decided by the panel, which finds a toggle by the name given here. Choices and Entries share
 * EqualRow, so tiles and buttons are spread the same way.
 */
namespace Spider;

/// <summary>The kinds of thing that the settings list is made of.</summary>
static class SettingRows
{
    const float SwitchHeight = 96, EntryHeight = 116;

    static readonly BoxStyle Chosen = Surfaces.Quiet with { Rim = Palette.LightBrass, RimWidth = 4 };

    /// <summary>An on/off option. A click anywhere on the row flips it.</summary>
    public static Toggle Switch(string name, string icon, string key, string detailKey)
    {
        var toggle = new Toggle(name) { Height = SwitchHeight, PressedScale = 0.99f };
        var words = new Stack(Axis.Vertical, -6).With(
            Kit.Text(key, 34, FontFace.Bold, TextAlign.Left),
            Kit.Text(detailKey, 28, align: TextAlign.Left).Tinted(Palette.Muted));
        // The negative side inset lets the hover light reach two thirds of a gap beyond the row on
        // either side, while the row's own content keeps its width.
        var patch = HoverLight.Patch(16).Fill(new Insets(-Kit.Gap * 2 / 3, 0));
        return toggle.With(
            patch,
            new HoverLight(patch),
            Kit.Icon(icon, 52, Palette.LightBrass).Dock(Anchors.Left),
            words.Fill(new Insets(74, 0, 152, 0)),
            new UIToggle(toggle).Dock(Anchors.Right));
    }

    public static Stack Switches(params Node[] rows)
    {
        var well = Kit.Well(0, rows);
        well.Padding = new Insets(Kit.Gap, 8);
        return well;
    }

    /// <summary>One of several choices, with a rim and a tick while it is the chosen one.</summary>
    public static Toggle Tile(string name, ToggleGroup group, Node face)
    {
        var surface = new Box(Surfaces.Well);
        var tick = new Image { Color = Palette.LightBrass }.Sized(34, 34).Dock(Anchors.TopRight, -12, -12);
        var toggle = new Toggle(name, group) { PressedScale = 0.98f };
        // The rim follows the Changed event alone, and the surface starts as a plain well. A
        // stored choice must therefore be set through IsOn after the tile is built, or it would
        // show no rim.
        toggle.Changed += on => surface.Style = on ? Chosen : Surfaces.Well;
        return toggle.On(surface).With(face.Fill(10), tick, new UISwitch(tick, Pictures.Icon("check")));
    }

    public static Stack Choices(string headingKey, float height, params Toggle[] tiles) => Kit.Column(
        6,
        Kit.Text(headingKey, Kit.SmallSize, FontFace.Bold, TextAlign.Left).Tinted(Palette.LightBrass),
        EqualRow(height, tiles));

    /// <summary>A button that leads somewhere else.</summary>
    public static Button Entry(string name, string icon, string key) =>
        Kit.Blank(name, Tone.Quiet).With(Captioned(Kit.Icon(icon, 48, Palette.LightBrass), key).Fill(10));

    /// <summary>
    /// Takes its height from EntryHeight, whereas Choices lets the caller set one to suit the
    /// faces.
    /// </summary>
    public static Stack Entries(params Button[] entries) => EqualRow(EntryHeight, entries);

    public static Stack Captioned(Node picture, string key) =>
        new Stack(Axis.Vertical, 4).With(picture, Kit.Text(key, 30, FontFace.Bold));

    /// <summary>
    /// Choices passes a Toggle[] here, which C# allows for a Button[] parameter because arrays of
    /// classes are covariant. Only read from the array: storing a plain Button in it would compile
    /// but throw ArrayTypeMismatchException at run time.
    /// </summary>
    static Stack EqualRow(float height, Button[] buttons) => new Stack(Axis.Horizontal, Kit.Gap * 2 / 3) { Height = height }
        .With(buttons.Select(each => each.Flexible()))
        .With(new EvenText());
}
