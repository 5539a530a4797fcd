namespace Spider.Harness;

// What stands over what: the counters over the top bar and the menu.
public static partial class LayoutAudit
{
    // How far two things may meet at their edges before one is said to cover the other, in the canvas's units: a rim.
    const float Touch = 2;

    static IEnumerable<string> CornerFaults(this GameHarness game)
    {
        var root = game.Host.Front.Root;
        float touch = Touch * game.UI.UICanvas.WorldBounds.Size.X / game.UI.UICanvas.Width;
        var menu = game.UI.uiBottomPanel;
        var buttons = menu.All<Button>().Concat(menu.LandscapeButtons).Where(button => button.IsVisible).ToList();
        var plates = game.UI.uiTopPanel.All<Box>().Where(box => box.IsVisible).ToList();
        foreach (var (one, other) in plates.SelectMany((one, i) => plates.Skip(i + 1).Select(other => (one, other))))
        {
            if (one.WorldBounds.Grown(-touch).Overlaps(other.WorldBounds))
                yield return $"{one} and {other} of the top bar overlap";
        }

        // The counters slide into the top corners over the panels that hold them, beside the menu and not over it. A
        // box of the top bar that is in their corner they hide whole; one beside it they leave alone.
        foreach (var counter in root.All<UICornerPanel>().Where(counter => counter.IsVisible))
        {
            // The edge of the counter's corner may meet the menu's: its plate stands a little way in.
            var corner = counter.Corner.WorldBounds.Grown(-1);
            foreach (var button in buttons.Where(button => button.WorldBounds.Overlaps(corner)))
                yield return $"{counter.Type} covers {button}";

            var plate = counter.Corner.All<Box>().First().WorldBounds;
            foreach (var box in plates.Where(box => box.WorldBounds.Grown(-touch).Overlaps(plate)))
            {
                if (!plate.Grown(touch).Contains(box.WorldBounds))
                    yield return $"{counter.Type} covers part of the top bar's {Describe(box)}";
            }
        }
    }

    static string Describe(Node box) =>
        box.All<Label>().FirstOrDefault(label => label.Text != "") is { } label ? $"\"{label.Text}\"" : box.ToString();
}
