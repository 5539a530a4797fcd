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

    TextStyle Style => new(FontSize, Face, Align, RichText, Scene.TextLanguage);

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
        float top = rect.Top + (rect.Height - layout.Size.Y) * (1 - VerticalAlign);
        if (Shadow.A > 0)
        {
            var shadow = painter.Begin(Shadow.WithAlpha(Shadow.A * Color.A));
            layout.Draw(painter.Canvas, rect.Left, top + layout.FontSize * ShadowDrop, rect.Width, shadow);
        }
        layout.Draw(painter.Canvas, rect.Left, top, rect.Width, painter.Begin(Color));
    }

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
