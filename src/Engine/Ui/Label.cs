using SkiaSharp;

namespace Spider.Engine;

/// <summary>How a <see cref="Label"/> and its text come to the same size.</summary>
public enum LabelSizing
{
    /// <summary>
    /// The text shrinks, down to the least font size, until it fits the rectangle. A text that is still too long there
    /// has words cut where it must, and then ends with an ellipsis on the last line that fits.
    /// </summary>
    BestFit,

    /// <summary>The rectangle takes the height of the wrapped text.</summary>
    GrowHeight,

    /// <summary>The rectangle takes the width of the unwrapped text.</summary>
    GrowWidth,
}

/// <summary>Text in a rectangle.</summary>
public class Label(string text = "", float fontSize = 36) : Graphic
{
    const float LeastShare = 0.55f, ShadowDrop = 0.06f, Slack = 1;

    /// <summary>
    /// How far, in ems, the text may draw past the box: room for the accents, marks and descenders of an ordinary line,
    /// which reach a little past the lines' own height in some scripts. Beyond it nothing is drawn, so that a text
    /// piled high with marks stays by its label.
    /// </summary>
    const float InkRoom = 0.25f;

    (Order Asked, TextLayout Layout)? built;

    public string Text { get; set => Reshape(ref field, value); } = text;

    public float FontSize { get; set => Reshape(ref field, value); } = fontSize;

    /// <summary>The least size of best fit: the smallest that reads well. Unless set, a little over half.</summary>
    public float? MinFontSize { get; set => Reshape(ref field, value); }

    public FontFace Face { get; set => Reshape(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    /// <summary>Where the text sits in a taller rectangle: 1 at the top, 0 at the bottom.</summary>
    public float VerticalAlign { get; set => Change(ref field, value); } = 0.5f;

    public LabelSizing Sizing { get; set => Reshape(ref field, value); }

    public bool Wrap { get; set => Reshape(ref field, value); } = true;

    /// <summary>Whether colour and size tags are read.</summary>
    public bool RichText { get; init; }

    /// <summary>The colour of a copy just below the text, which keeps it readable on any background.</summary>
    public Color Shadow { get; set => Change(ref field, value); }

    /// <summary>The text as it is shown now.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = Sizing switch
            {
                LabelSizing.GrowHeight => new Vector2(Width, 0),
                LabelSizing.GrowWidth => default,
                _ => Size,
            };
            var asked = new Order(Text, Style, box, MinFontSize ?? FontSize * LeastShare, Sizing, Wrap);
            if (built?.Asked != asked)
            {
                built?.Layout.Dispose();
                built = (asked, asked.Build());
                OnLaidOut();
            }
            return built!.Value.Layout;
        }
    }

    /// <summary>The width of the text on one line at its full size.</summary>
    public float PreferredWidth
    {
        get
        {
            using var line = TextLayout.Create(Text, Style, float.PositiveInfinity);
            return line.Size.X;
        }
    }

    /// <summary>The text does not fit its rectangle, or a word had to be cut, or the text was cut short.</summary>
    public bool Overflows => Text != "" && (Layout.BrokeWord || Layout.Truncated
        || Layout.Size.X > Width + Slack || Layout.Size.Y > Height + Slack);

    /// <summary>Where the outlines of the text and its shadow fall, in the label's own space with y down.</summary>
    public SKRect Ink
    {
        get
        {
            var (layout, box) = (Layout, Box);
            var (ink, top) = (layout.Ink(box.Left, 0, box.Width), TopIn(box, layout));
            if (ink.IsEmpty)
                return ink;
            ink.Offset(0, top);
            if (Shadow.A > 0)
                ink.Bottom += layout.FontSize * ShadowDrop;
            return ink;
        }
    }

    /// <summary>Whether some of the text passes the room that it is drawn in, and is cut off there.</summary>
    public bool CutsInk => Text != "" && !InkArea(Box, Layout).Contains(Ink);

    TextStyle Style => new(FontSize, Face, Align, RichText, Scene.TextLanguage);

    SKRect Box => new(Rect.Min.X, -Rect.Max.Y, Rect.Max.X, -Rect.Min.Y);

    /// <summary>The lines have been laid out anew.</summary>
    protected virtual void OnLaidOut() { }

    protected internal override void Measure()
    {
        if (Sizing == LabelSizing.GrowHeight)
            Height = Layout.Size.Y;
        else if (Sizing == LabelSizing.GrowWidth)
            Width = Layout.Size.X;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text == "" || Color.A <= 0 || !painter.IsOnScreen(FontSize))
            return;
        var layout = Layout;
        var rect = painter.Bounds;
        float top = TopIn(rect, layout);
        int depth = painter.Canvas.Save();

        // Beginning puts the canvas in the label's space, where its clip is set.
        var paint = painter.Begin(Color);
        painter.Canvas.ClipRect(InkArea(rect, layout));
        if (Shadow.A > 0)
        {
            var shadow = painter.Begin(Shadow.WithAlpha(Shadow.A * Color.A));
            layout.Draw(painter.Canvas, rect.Left, top + layout.FontSize * ShadowDrop, rect.Width, shadow);
            paint = painter.Begin(Color);
        }
        layout.Draw(painter.Canvas, rect.Left, top, rect.Width, paint);
        painter.Canvas.RestoreToCount(depth);
    }

    static SKRect InkArea(SKRect box, TextLayout layout) =>
        SKRect.Inflate(box, InkRoom * layout.FontSize, InkRoom * layout.FontSize);

    float TopIn(SKRect box, TextLayout layout) => box.Top + (box.Height - layout.Size.Y) * (1 - VerticalAlign);

    protected override void OnDestroy()
    {
        built?.Layout.Dispose();
        built = null;
    }

    readonly record struct Order(
        string Text, TextStyle Style, Vector2 Box, float MinSize, LabelSizing Sizing, bool Wrap)
    {
        public TextLayout Build() => Sizing switch
        {
            LabelSizing.BestFit => TextLayout.Fit(Text, Style, Box, MinSize, Wrap),
            LabelSizing.GrowHeight when Box.X > 0 => TextLayout.Create(Text, Style, Box.X),
            _ => TextLayout.Create(Text, Style, float.PositiveInfinity),
        };
    }
}
