namespace Spider.Engine;

/// <summary>
/// Gives the best-fit labels under its node that were made the same size one size again: the largest at which each of
/// them fits. A row of buttons or tabs then reads as one, rather than with one caption shrunk below the others.
/// </summary>
public sealed class EvenText : Component, ILateUpdatable
{
    readonly Dictionary<Label, (float Size, float? Least)> own = [];
    List<(Label Label, string Text, Vector2 Size)> fitted = [];

    public void OnLateUpdate()
    {
        // A part that is put away, such as a button that a mode leaves out, has no say.
        var labels = Node.All<Label>()
            .Where(label => label is { Sizing: LabelSizing.BestFit, IsRunning: true } && label.Text != "")
            .ToList();
        var now = labels.ConvertAll(label => (label, label.Text, label.Size));
        if (now.SequenceEqual(fitted))
            return;
        fitted = now;
        foreach (var kind in labels.GroupBy(label => Own(label).Size))
        {
            float even = kind.Min(label => SizeAlone(label, Own(label)));

            // The floor comes along, or a label that is cut short at its own would shrink on below the others.
            foreach (var label in kind)
                (label.FontSize, label.MinFontSize) = (even, even);
        }
    }

    (float Size, float? Least) Own(Label label)
    {
        own.TryAdd(label, (label.FontSize, label.MinFontSize));
        return own[label];
    }

    // The size at which a label fits by itself, from its own size down to its own least.
    static float SizeAlone(Label label, (float Size, float? Least) own)
    {
        (label.FontSize, label.MinFontSize) = own;
        return label.Layout.FontSize;
    }
}
