namespace Spider.Engine;

/// <summary>
/// Gives the best-fit labels under its node that were made the same size one size again: the largest at which each of
/// them fits. A row of buttons or tabs then reads as one, rather than with one caption shrunk below the others.
/// </summary>
public sealed class EvenText : Component, ILateUpdatable
{
    readonly Dictionary<Label, (float Size, float? Least)> own = [];

    // What the sizes were last worked out for. A frame at rest only compares them with what is shown, in place.
    readonly List<(Label Label, string Text, Vector2 Size)> fitted = [], now = [];

    public void OnLateUpdate()
    {
        now.Clear();
        Gather(Node);
        if (IsAsFitted())
            return;
        fitted.Clear();
        fitted.AddRange(now);
        foreach (var kind in now.Select(each => each.Label).GroupBy(label => Own(label).Size))
        {
            float even = kind.Min(label => SizeAlone(label, Own(label)));

            // The floor comes along, or a label that is cut short at its own would shrink on below the others.
            foreach (var label in kind)
                (label.FontSize, label.MinFontSize) = (even, even);
        }
    }

    // A part that is put away, such as a button that a mode leaves out, has no say.
    void Gather(Node node)
    {
        if (node is Label { Sizing: LabelSizing.BestFit, Text: not "" } label)
            now.Add((label, label.Text, label.Size));
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Gather(node.Children[i]);
        }
    }

    bool IsAsFitted()
    {
        if (now.Count != fitted.Count)
            return false;
        for (int i = 0; i < now.Count; i++)
        {
            if (now[i] != fitted[i])
                return false;
        }
        return true;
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
