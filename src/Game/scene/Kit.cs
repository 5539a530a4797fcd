namespace Spider;

/// <summary>The parts that every screen is made of. Sizes are in canvas units; texts are given by their keys.</summary>
public static partial class Kit
{
    public const float ShortSide = 1080, LongSide = 1920;
    public const float Gap = 24, Margin = 48, DialogWidth = 880, TitleHeight = 124;
    public const float TitleSize = 54, BodySize = 40, SmallSize = 32;

    /// <summary>A canvas over the whole window, never smaller than 1920 × 1080 or 1080 × 1920.</summary>
    public static UiCanvas Canvas() => new(ShortSide, LongSide);

    /// <summary>A window that is as tall as the column of its content. A title belongs first in it.</summary>
    public static Stack Dialog(params Node[] content)
    {
        var column = Column(Gap * 1.5f, content);
        (column.Width, column.Padding) = (DialogWidth, new Insets(Margin));
        return column.On(WindowFrame());
    }

    /// <summary>A dialog that points something out: a picture, a few words and the answer to them.</summary>
    public static Stack Tip(string titleKey, string picture, string textKey, Node answer) =>
        Dialog(Title(titleKey), Picture(picture, 360), Paragraph(textKey, 36), answer);

    /// <summary>A window of a given size, with a title and a close button over a body that fills the rest.</summary>
    public static Node Window(string titleKey, float width, float height, Node body) =>
        WindowFrame().Sized(width, height).With(
            Title(titleKey).Strip(1, TitleHeight - 2 * Gap, -Gap * 1.5f, Margin),
            body.Fill(new Insets(Margin, TitleHeight + Gap / 2, Margin, Margin - Gap / 2)),
            CloseButton());

    /// <summary>An empty window. It stops the pointer, which would otherwise reach the mask.</summary>
    public static Box WindowFrame() => new(Surfaces.Window) { TakesPointer = true };

    /// <summary>Dims all that is behind it, and keeps the pointer from it.</summary>
    public static Graphic Backdrop(Color color) => new Graphic { Color = color, TakesPointer = true }.Fill();

    /// <summary>A heading over a brass rule, with room at both ends for corner buttons.</summary>
    public static Node Title(string key) => Title(Text(key));

    public static Node Title(Label label)
    {
        (label.FontSize, label.Face, label.Color, label.Wrap) = (TitleSize, FontFace.Title, Palette.LightBrass, false);
        return new Node { Height = 84 }.With(label.Fill(new Insets(76, -8, 76, 16)), Rule().Strip(0, 2));
    }

    /// <summary>A thin line with a lozenge in its middle.</summary>
    public static Node Rule() => new Graphic { Color = Palette.Brass.WithAlpha(0.35f), Height = 2 }.With(
        new Graphic { Color = Palette.Brass, Angle = 45 }.Sized(11, 11));

    /// <summary>A translated text that shrinks to fit the rectangle it is given.</summary>
    public static Label Text(
        string key, float size = BodySize, FontFace face = FontFace.Regular, TextAlign align = TextAlign.Center) =>
        Value(size, face, align).With(new LocalizerText(key));

    /// <summary>A text that code writes.</summary>
    public static Label Value(
        float size = BodySize, FontFace face = FontFace.Regular, TextAlign align = TextAlign.Center) =>
        new("", size) { Face = face, Align = align, Color = Palette.Ivory, Height = size * 1.4f };

    /// <summary>A text that is as tall as its lines. With no key, code writes it.</summary>
    public static Label Paragraph(string key = "", float size = BodySize)
    {
        var label = key == "" ? Value(size) : Text(key, size);
        label.Sizing = LabelSizing.GrowHeight;
        return label;
    }

    /// <summary>A picture that keeps its shape in any rectangle; at its natural height unless one is given.</summary>
    public static Image Picture(string name, float? height = null)
    {
        var sprite = Pictures.Get(name);
        float scale = height / sprite.Size.Y ?? 1;
        return new Image(sprite) { Fit = ImageFit.Contain, Size = sprite.Size * scale };
    }

    public static Image Icon(string name, float size = 56, Color? color = null) =>
        new(Pictures.Icon(name)) { Fit = ImageFit.Contain, Size = new Vector2(size), Color = color ?? Palette.Ivory };

    /// <summary>A row. Children keep their widths unless they are flexible, and take its height.</summary>
    public static Stack Row(float height, params Node[] children) =>
        new Stack(Axis.Horizontal, Gap) { Height = height }.With(children);

    /// <summary>Buttons of equal width, side by side.</summary>
    public static Stack Row(params Button[] buttons) =>
        Row(ButtonHeight, [.. buttons.Select(button => button.Flexible())]);

    /// <summary>A column that is as tall as its children, which take its width.</summary>
    public static Stack Column(float spacing, params Node[] children) =>
        new Stack(Axis.Vertical, spacing) { FitContent = true }.With(children);

    /// <summary>A column in a sunken area.</summary>
    public static Stack Well(float spacing, params Node[] children)
    {
        var column = Column(spacing, children);
        column.Padding = new Insets(Gap, Gap * 0.75f);
        return column.On(new Box(Surfaces.Well));
    }

    /// <summary>A scroll view with a thin bar just outside its right edge.</summary>
    public static Node Scrolling(ScrollView view) => new Node().With(view.Fill(), Scrollbar(view));

    public static Scrollbar Scrollbar(ScrollView view) => new(view, Thumb())
    {
        AnchorMin = Anchors.BottomRight,
        AnchorMax = Anchors.TopRight,
        SizeDelta = new Vector2(36, 0),
        AnchoredPosition = new Vector2(22, 0),
    };

    /// <summary>The red dot that marks something waiting.</summary>
    public static Box RedDot(float size = 26) =>
        new Box(Surfaces.Pill(Palette.Alert) with { Rim = Palette.Ivory, RimWidth = 2.5f })
            .Sized(size, size)
            .Floating();

    /// <summary>Puts a background behind everything in a node, out of its layout.</summary>
    public static T On<T>(this T node, Node background) where T : Node
    {
        node.Add(background.Fill().Floating()).SendToBack();
        return node;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    static Box Thumb() => new(Surfaces.Pill(Palette.Brass.WithAlpha(0.7f))) { Width = 8 };
}
