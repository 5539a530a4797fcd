namespace Spider.Engine;

/// <summary>Lays its active children out in equal cells, row by row from the top, centred across its width.</summary>
public class Grid(int columns, Vector2 cell, Vector2 spacing = default) : Node
{
    public int Columns { get; set => Reshape(ref field, value); } = columns;

    public Vector2 Cell { get; set => Reshape(ref field, value); } = cell;

    public Vector2 Spacing { get; set => Reshape(ref field, value); } = spacing;

    public Insets Padding { get; set => Reshape(ref field, value); }

    /// <summary>Whether the grid takes the height of its rows.</summary>
    public bool FitContent { get; init; }

    protected internal override void Measure()
    {
        int count = 0;
        var pitch = Cell + Spacing;
        float left = Padding.Left + (Width - Padding.Total.X - (Columns * pitch.X - Spacing.X)) / 2;
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true, IgnoreLayout: false } child)
                continue;
            child.Size = Cell;
            child.PlaceCorner(new Vector2(left, Padding.Top) + pitch * new Vector2(count % Columns, count / Columns));
            count++;
        }
        if (FitContent)
            Height = Math.Max(0, (count + Columns - 1) / Columns * pitch.Y - Spacing.Y) + Padding.Total.Y;
    }
}
