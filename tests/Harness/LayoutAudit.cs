namespace Spider.Harness;

/// <summary>Looks over what is on screen for the faults that a player would see at once.</summary>
public static partial class LayoutAudit
{
    public static IEnumerable<string> LayoutFaults(this GameHarness game)
    {
        var root = game.Host.Front.Root;
        var window = root.Rect.Grown(1);
        foreach (var label in game.Labels)
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows {label}";
            if (label.CutsInk)
                yield return $"\"{label.Text}\" is cut off at the edge of {label}";
            if (label.Text is ['*', .., '*'])
                yield return $"{label.Text} is not translated";
        }

        foreach (var node in root.All<Node>().Where(node => node is Button or Label or ScrollView && node.IsVisible))
        {
            if (!node.Ancestors().Any(MayHideItsParts) && !window.Contains(node.WorldBounds))
                yield return $"{node} is outside the window";
        }

        foreach (string fault in game.CornerFaults().Concat(game.ShrunkLabels()).Concat(game.CoveredTexts()))
            yield return fault;
    }

    public static bool Overlaps(this Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    public static IEnumerable<Node> Ancestors(this Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    // A list is cut off at its edge, and a bar that has slid away is meant to be out of sight.
    static bool MayHideItsParts(Node node) => node.ClipChildren || node.Get<Slide>() is { IsShow: false };
}
