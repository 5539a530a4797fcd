namespace Spider;

/// <summary>One file of deals: a deal to a line, each 104 card ids separated by blanks.</summary>
/// <param name="kind">"win", "random" or "daily".</param>
sealed class DealList(string kind, string suits)
{
    public string File => $"{kind}{suits}.board";

    /// <summary>The server's letter for the kind.</summary>
    public string Type => kind[..1];

    /// <summary>The number of suits, as text.</summary>
    public string Suits => suits;

    public string ShippedPath => Path.Combine(Board.ResPath, File);

    public string CopyPath => Path.Combine(Board.DataPath_W, File);

    public string[] Deals { get; set; } = [];

    /// <summary>
    /// The lines of a list; null unless every one holds each card once. A final line end is tolerated.
    /// </summary>
    public static string[]? Parse(string text)
    {
        var lines = text.AsSpan(0, text.EndsWith('\n') ? text.Length - 1 : text.Length);
        var deals = new List<string>();
        foreach (var line in lines.Split('\n'))
        {
            if (!IsDeal(lines[line]))
                return null;
            deals.Add(lines[line].ToString());
        }
        return [.. deals];
    }

    // Nine thousand deals pass through here at every start, hence no splitting and no general number parser.
    static bool IsDeal(ReadOnlySpan<char> line)
    {
        Span<bool> seen = stackalloc bool[Card.DeckSize];
        int count = 0;
        line = line.TrimEnd('\r');
        for (int i = 0; i <= line.Length; i++, count++)
        {
            int id = 0, start = i;
            for (; i < line.Length && char.IsAsciiDigit(line[i]) && id < Card.DeckSize; i++)
                id = id * 10 + line[i] - '0';
            if (i == start || (i < line.Length && line[i] != ' ') || id >= Card.DeckSize || seen[id])
                return false;
            seen[id] = true;
        }
        return count == Card.DeckSize;
    }
}
