namespace Spider.Deals;

/// <summary>Turns the solver's win into a proof: checked against the rules, and rid of its detours.</summary>
static class Proof
{
    /// <summary>A move told by its card, so that it keeps its meaning when an earlier move is left out.</summary>
    readonly record struct Step(int Card, int To, bool IsRow);

    public static string Write(Deal deal, List<Move> win)
    {
        var table = new Table(deal);
        var steps = StepsOf(table, win);
        int before;
        do
        {
            before = win.Count;
            for (var i = steps.Count - 1; i >= 0; i--)
                if (i < steps.Count && !steps[i].IsRow && Replay(table, steps, leftOut: i) is { } shorter)
                    steps = StepsOf(table, win = shorter);
        }
        while (win.Count < before);
        return string.Join(' ', win);
    }

    static List<Step> StepsOf(Table table, List<Move> win)
    {
        table.Reset();
        List<Step> steps = [];
        foreach (var move in win)
        {
            steps.Add(new(move.IsRow ? 0 : table.CardOf(move), move.To, move.IsRow));
            if (!table.TryPlay(move))
                throw new InvalidOperationException($"Move {steps.Count} of a win, {move}, is against the rules.");
        }
        return table.IsWon ? steps : throw new InvalidOperationException("A win leaves cards on the table.");
    }

    /// <summary>The win that remains without one step and those that it makes impossible, if one remains.</summary>
    static List<Move>? Replay(Table table, List<Step> steps, int leftOut)
    {
        const int MostRefused = 6;
        table.Reset();
        List<Move> moves = new(steps.Count);
        for (var i = 0; i < steps.Count && i - moves.Count <= MostRefused; i++)
        {
            var move = steps[i].IsRow ? Move.Row : table.MoveOf(steps[i].Card, steps[i].To);
            if (i != leftOut && move is { } next && table.TryPlay(next))
                moves.Add(next);
        }
        return table.IsWon ? moves : null;
    }
}
