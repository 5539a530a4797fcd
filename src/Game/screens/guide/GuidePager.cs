/*
 * Lays out a guide's window and shows one GuideInfo at a time. TurnTo settles the index, the
 * arrows and the dots, then UpdateContent fills in the picture and the words. The constructor
 * shows no page, so the owner must call TurnTo first, pass on the clicks of both arrows, and call
 * UpdateContent when the language changes. The scroll view also comes from the owner; the pager
 * puts its text label into it.
 */
using static Spider.AdaptiveElement;

namespace Spider;

/// <summary>One page of a guide.</summary>
public readonly record struct GuideInfo(string headingKey, string textKey, Sprite sprite);

/// <summary>A guide's window: a picture and its text, arrows and page dots. Its owner wires the buttons.</summary>
public sealed class GuidePager : Node
{
    public const string LeftButtonName = "leftButton", RightButtonName = "rightButton";

    const float DotSize = 20, ArrowSize = 96;

    static readonly Color gray = Color.Black.WithAlpha(0.5f);
    static readonly BoxStyle Ring = Surfaces.Pill(default) with { Rim = Palette.Ivory.WithAlpha(0.45f), RimWidth = 2 };

    readonly GuideInfo[] infos;
    readonly Box[] points;
    readonly ScrollView scrollRect;
    readonly Image ContentImage = new() { Fit = ImageFit.Contain };
    readonly Label heading = Kit.Value(50, FontFace.Title, TextAlign.Left).Tinted(Palette.LightBrass);
    readonly Label ContentText = Kit.Paragraph(size: 40);

    /// <param name="view">An empty column in a scroll view, for the text.</param>
    /// <param name="done">The words on the button that ends the guide.</param>
    public GuidePager(string titleKey, GuideInfo[] pages, ScrollView view, Label done)
    {
        (infos, scrollRect, ContentText.Align) = (pages, view, TextAlign.Left);
        points = [.. pages.Select(_ => new Box(Surfaces.Pill(Color.White)).Sized(DotSize, DotSize).On(new Box(Ring)))];
        view.Content.Add(ContentText);

        var turning = new Stack(Axis.Horizontal, DotSize) { Stretch = false, Justify = 0 };
        var footer = Kit.Row(
            Kit.ButtonHeight,
            turning.With([leftButton, .. points, rightButton]).Flexible(),
            Kit.Button(UIPanel.CloseButton, done));
        var words = new Stack(Axis.Vertical, Kit.Gap / 2).With(heading, Kit.Scrolling(view).Flexible());
        // Portrait puts the picture above the words and landscape puts them side by side. Sizes
        // and offsets of the two belong together within the window size given first, so change
        // them as a set.
        this.With(
            new AdaptiveElement(Portrait(1000, 1340), Landscape(1720, 860)),
            Kit.Window(titleKey, 0, 0, new Node().With(footer.Strip(0, Kit.ButtonHeight, Kit.Gap / 2))).Fill(),
            ContentImage.With(new AdaptiveElement(Portrait(904, 502, 0, 270), Landscape(904, 502, -360, 22))),
            words.With(new AdaptiveElement(Portrait(880, 470, 0, -250), Landscape(670, 502, 473, 22))));
    }

    public Button leftButton { get; } = Kit.IconButton(LeftButtonName, "left", ArrowSize);

    public Button rightButton { get; } = Kit.IconButton(RightButtonName, "right", ArrowSize);

    public int index { get; private set; }

    public int length => infos.Length;

    public void TurnTo(int page)
    {
        // Clamping lets callers step past either end: with six pages, -1 becomes 0 and 6 becomes
        // 5. There must be at least one page, as Math.Clamp throws when the upper bound is -1.
        index = Math.Clamp(page, 0, length - 1);
        (leftButton.Interactable, rightButton.Interactable) = (index > 0, index < length - 1);
        for (int i = 0; i < length; i++)
            points[i].Color = i == index ? Color.White : gray;
        UpdateContent();
    }

    /// <summary>Shows the current page. It is called again when the string table arrives.</summary>
    public void UpdateContent()
    {
        // Without strings the page stays as it was, but TurnTo has already stored the index, so a
        // later call shows the right page.
        if (!Localizer.HasData)
            return;
        ContentImage.Sprite = infos[index].sprite;
        heading.Text = Localizer.GetString(infos[index].headingKey);
        ContentText.Text = Localizer.GetString(infos[index].textKey);
        // Puts the scroll view back to its starting position, so that a page does not open where
        // the reader left the previous one. A language change resets it too.
        scrollRect.VerticalPosition = 1;
    }
}
