namespace Spider.Harness;

// Texts that had to shrink to fit their boxes much more than their neighbours did.
public static partial class LayoutAudit
{
    // A label may shrink a little more than the others of its row; below this share of their size it looks out of
    // place among them.
    const float LeastShareOfTheRow = 0.93f;

    // A row holds its labels this near: a caption in a button in a row of buttons, or a tab's in a row of tabs.
    const int RowDepth = 3;

    static IEnumerable<string> ShrunkLabels(this GameHarness game)
    {
        var fitted = game.Labels.Where(label => label.Sizing == LabelSizing.BestFit);
        foreach (var kind in fitted.GroupBy(label => (label.FontSize, label.Face)))
        {
            // A label's row is the nearest node that holds another label of its kind.
            var rows = kind.GroupBy(label => label.Ancestors().Take(RowDepth)
                .FirstOrDefault(above => kind.Any(other => other != label && other.Ancestors().Contains(above))));
            foreach (var row in rows.Where(row => row.Key is not null))
            {
                float largest = row.Max(label => label.Layout.FontSize);
                foreach (var label in row.Where(label => label.Layout.FontSize < largest * LeastShareOfTheRow))
                    yield return $"\"{label.Text}\" is shrunk to {label.Layout.FontSize / largest:P0} of its row's size";
            }
        }
    }
}
