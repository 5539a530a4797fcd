namespace Spider;

/// <summary>One tab's page of the theme panel: a scrolling grid of items, of which one is chosen.</summary>
sealed class ThemeShelf : Node
{
    readonly List<ThemeItem> items = [];
    readonly ToggleGroup group = new();
    readonly Grid grid = new(1, default, new Vector2(Kit.Gap)) { Padding = new Insets(0, Kit.Gap), FitContent = true };
    readonly Action<int, bool> changed;

    /// <param name="name">Item i is named after the shelf, with i appended.</param>
    public ThemeShelf(string name, string arrowName, Action<int, bool> changed) : base(name)
    {
        this.changed = changed;
        View = new ScrollView(grid);
        Arrow = new DownArrow(View, arrowName).At(0, -Kit.Gap / 2);
        this.Fill().With(Kit.Scrolling(View).Fill(), Arrow);
    }

    public ScrollView View { get; }

    public DownArrow Arrow { get; }

    public IReadOnlyList<ThemeItem> Items => items;

    /// <summary>Whether the pictures need a frame, having no edge of their own.</summary>
    public bool Framed { get; init; }

    /// <summary>Adds an item after the others, and before the button that adds a picture.</summary>
    public void AddItem(Sprite picture)
    {
        int index = items.Count;
        var item = grid.Add(new ThemeItem(Name + index.Text(), group, picture, Framed));
        item.SiblingIndex = index;
        item.Changed += on => changed(index, on);
        items.Add(item);
    }

    public void AddLast(Button button) => grid.Add(button);

    /// <summary>Turns an item on. An index without an item changes nothing.</summary>
    public void Choose(int index) => items.ElementAtOrDefault(index)?.IsOn = true;

    /// <summary>Shapes the cells round pictures of this width and aspect.</summary>
    public void SetCells(int columns, float width, float aspect) =>
        (grid.Columns, grid.Cell) = (columns, new Vector2(width, width / aspect) + new Vector2(2 * ThemeItem.Inset));
}
