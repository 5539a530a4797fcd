namespace Spider.Harness;

// A toast or a tip over the texts and buttons around it.
public static partial class LayoutAudit
{
    /// <summary>The texts and buttons that a toast or a tip on screen is drawn over.</summary>
    public static IEnumerable<string> CoveredTexts(this GameHarness game)
    {
        var root = game.Host.Front.Root;
        float touch = Touch * game.UI.UICanvas.WorldBounds.Size.X / game.UI.UICanvas.Width;
        var drawn = root.All<Node>().Select((node, order) => (node, order)).ToDictionary();
        var panels = root.All<UIPanel>().Where(panel => panel.IsVisible).ToList();
        var covers = root.All<UIMessage>().Concat<Node>(root.All<TipBubble>()).Where(cover => cover.IsVisible);

        // A tip stays until the next press, and a panel opened without one is drawn over it.
        foreach (var cover in covers.Where(cover => !panels.Any(panel => drawn[panel] > drawn[cover])))
        {
            var area = cover.WorldBounds;
            var under = game.Labels.Where(label => drawn[label] < drawn[cover] && !label.Ancestors().Contains(cover));
            foreach (var label in under.Where(label => Shown(label) is { Size: { X: > 0, Y: > 0 } } shown
                && shown.Grown(-touch).Overlaps(area)))
                yield return $"{cover} covers \"{label.Text}\"";

            // A button with no words, such as a guide's arrows, is as hard to see and to press under it; a backdrop
            // that closes a panel when pressed lies under all of the panel.
            var buttons = root.All<Button>().Where(button => button.IsVisible && drawn[button] < drawn[cover]
                && !button.WorldBounds.Contains(area));
            foreach (var button in buttons.Where(button =>
                Clipped(button, button.WorldBounds) is { Size: { X: > 0, Y: > 0 } } shown
                && shown.Grown(-touch).Overlaps(area)))
                yield return $"{cover} covers {button}";
        }
    }

    /// <summary>Where a label's lines are drawn, which may be much less than its box, and within what cuts it off.</summary>
    static Rect Shown(Label label)
    {
        var box = label.WorldBounds;
        var scale = label.Size.X > 0 && label.Size.Y > 0 ? box.Size / label.Size : Vector2.One;
        var text = Vector2.Min(label.Layout.Size, label.Size) * scale;
        float left = label.Align switch
        {
            TextAlign.Left => box.Min.X,
            TextAlign.Right => box.Max.X - text.X,
            _ => box.Center.X - text.X / 2,
        };
        float bottom = box.Min.Y + (box.Size.Y - text.Y) * label.VerticalAlign;
        return Clipped(label, new Rect(new Vector2(left, bottom), text));
    }

    /// <summary>What is left of a node's area within what cuts off its parts, such as a list or a folded panel.</summary>
    static Rect Clipped(Node node, Rect shown)
    {
        foreach (var clip in node.Ancestors().Where(above => above.ClipChildren).Select(above => above.WorldBounds))
        {
            var min = Vector2.Max(shown.Min, clip.Min);
            shown = new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(shown.Max, clip.Max) - min));
        }
        return shown;
    }
}
