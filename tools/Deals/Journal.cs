namespace Spider.Deals;

/// <summary>What the solver made of one shuffle; the proof is empty when it gave up.</summary>
sealed record Outcome(int Number, long Milliseconds, string Proof)
{
    public bool IsWon => Proof.Length > 0;
}

/// <summary>The outcomes of one list, written down as they come so that a stopped run loses nothing.</summary>
sealed class Journal
{
    readonly string path;
    readonly SortedDictionary<int, Outcome> outcomes = [];

    public Journal(string path)
    {
        this.path = path;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // What follows the last line end was cut off by the stop.
        var lines = File.Exists(path) ? File.ReadAllText(path).Split('\n')[..^1] : [];
        File.WriteAllText(path, string.Concat(lines.Select(line => line + '\n')));
        foreach (var fields in lines.Select(line => line.Split('\t')))
            Remember(new(int.Parse(fields[0]), long.Parse(fields[1]), fields[2]));
    }

    public int Wins { get; private set; }

    /// <summary>In the order of the shuffles, whichever thread finished first.</summary>
    public IReadOnlyCollection<Outcome> Outcomes => outcomes.Values;

    public bool Has(int number) => outcomes.ContainsKey(number);

    public void Add(Outcome outcome)
    {
        File.AppendAllText(path, $"{outcome.Number}\t{outcome.Milliseconds}\t{outcome.Proof}\n");
        Remember(outcome);
    }

    void Remember(Outcome outcome)
    {
        outcomes.Add(outcome.Number, outcome);
        Wins += outcome.IsWon ? 1 : 0;
    }
}
