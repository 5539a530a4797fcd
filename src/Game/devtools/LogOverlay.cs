namespace Spider;

/// <summary>
/// Named values and lines, written over everything in window pixels. It shows only with the developer's tools.
/// </summary>
public abstract class LogOverlay : Node, IUpdatable
{
    const int LinesPerScreen = 50, MostLines = 200;

    protected static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    protected LogOverlay(string name) : base(name) => this.Fill().Active = Device.Current.DeveloperTools;

    protected static int FontSize => Math.Max(1, Screen.Height / LinesPerScreen);

    protected OrderedDictionary<string, string> dic { get; } = [];

    protected List<string> list { get; } = [];

    protected IEnumerable<string> Pairs => dic.Select(pair => $"{pair.Key}:{pair.Value}      ");

    /// <summary>Fits the overlay to the window.</summary>
    public abstract void OnUpdate();

    protected static Label Block(Color color) =>
        new Label { Color = color, Shadow = Color.Black, Align = TextAlign.Left, Sizing = LabelSizing.GrowHeight }
            .Strip(1, 0);

    protected void Append(string line)
    {
        list.Add(line);
        if (list.Count > MostLines)
            list.RemoveAt(0);
    }
}
