/*
 * Builds the tween that carries a full run from its column to the slot. CompleteHeap fills its
 * list first, then makes a new RunFlight, draws a kind and plays it. Each kind describes the path
 * of a single card; OneByOne or Together asks for that path card by card, Ace first, and inserts
 * the results into one shared sequence together with the call to turn. Positions taken from the
 * run are read while the sequence is built, before any card moves.
 */
namespace Spider;

/// <summary>
/// RandomKind casts a number counted from 0 to these values, so they have to stay consecutive from
/// 0.
/// </summary>
public enum FlightKind
{
    Plain,
    Wave,
    Scatter,
    Pulse,
    Fan,
}

/// <summary>The flight of a completed run from its column into a foundation slot.</summary>
/// <param name="turn">Called when the card that the run uncovers should turn up.</param>
sealed class RunFlight(CompleteHeap slot, Action turn)
{
    /// <summary>
    /// Delay and Stagger are in seconds, FanStep in slot widths.
    /// </summary>
    const float Delay = 0.1f, Stagger = 0.05f, FanStep = 0.3f;
    const int Last = Card.Ranks - 1, Middle = Last / 2;

    static readonly Vector3 FullTurn = new(0, 0, 360);

    // Where each card scatters to, Ace first, in spreads from the middle of the cloud.
    static readonly (Reach X, Reach Y)[] ScatterReaches =
    [
        (new(Side.Either, 0.2f, 0.8f), new(Side.Fixed, -0.6f, 0.6f)),
        (new(Side.Either, 0, 0.5f), new(Side.Fixed, -0.4f, 0.8f)),
        (new(Side.Against, 0.6f, 1), new(Side.Fixed, -0.2f, 0.8f)),
        (new(Side.Either, 0, 0.8f), new(Side.Fixed, 0, 1)),
        (new(Side.With, 0.3f, 1), new(Side.Either, 0.3f, 1)),
        (new(Side.With, 0.3f, 0.6f), new(Side.Either, 0.4f, 0.8f)),
        (new(Side.Either, 0.3f, 1), new(Side.Either, 0.3f, 1)),
        (new(Side.Against, 0, 0.5f), new(Side.Either, 0.4f, 1)),
        (new(Side.Either, 0, 0.5f), new(Side.Either, 0.3f, 1)),
        (new(Side.Against, 0, 0.8f), new(Side.Fixed, -1, 0)),
        (new(Side.Either, 0.6f, 1), new(Side.Fixed, -0.8f, 0)),
        (new(Side.With, 0, 0.4f), new(Side.Fixed, -0.8f, 0.4f)),
        (new(Side.Either, 0.4f, 0.8f), new(Side.Fixed, -0.6f, 0.6f)),
    ];

    readonly IReadOnlyList<Card> run = slot.List;
    /// <summary>
    /// Play adds to this one sequence, so an instance serves a single flight.
    /// </summary>
    readonly Sequence flight = new();
    readonly float move = Card.moveTime;
    readonly bool landscape = AdaptiveController.Instance.IsLandscape;

    enum Side
    {
        /// <summary>
        /// The range keeps its own sign, so −0.6 to 0.6 can fall on both sides.
        /// </summary>
        Fixed,
        Either,
        /// <summary>
        /// With and Against share one sign drawn per flight, which sends their cards to opposite
        /// sides.
        /// </summary>
        With,
        Against,
    }

    /// <summary>
    /// This is LINQ's Reverse, which leaves the slot's King-first list as it is; index 0 is the
    /// Ace.
    /// </summary>
    IEnumerable<(int Index, Card Card)> AceFirst => run.Reverse().Index();

    public static FlightKind RandomKind() => (FlightKind)Rng.Range(0, Enum.GetValues<FlightKind>().Length);

    /// <summary>Starts the flight, and answers the tween that ends when the run has landed.</summary>
    public Sequence Play(FlightKind kind) => kind switch
    {
        FlightKind.Wave => Wave(),
        FlightKind.Scatter => Scatter(),
        FlightKind.Pulse => Pulse(),
        FlightKind.Fan => Fan(),
        _ => Plain(),
    };

    Sequence Plain() => OneByOne(turnAfter: 0, (_, card) => new Sequence()
        .Append(card.TweenY(slot.Y, 2.5f * move).Eased(Ease.InSine))
        .Join(card.TweenX(slot.X, 2.5f * move).Eased(Ease.Linear)));

    Sequence Wave()
    {
        var (crest, trough) = landscape ? (run[6].Y, run[9].Y) : (run[0].Y, run[4].Y);
        float third = 2.5f * move / 3;
        return OneByOne(turnAfter: 0, (index, card) =>
        {
            float rise = slot.Height * index / Card.Ranks * 1.5f;
            // Three thirds of 2.5 moves take Y up, down and in, while X, inserted at 0, runs
            // through all of them. Join would tie X to the last third only.
            return new Sequence()
                .Append(card.TweenY(crest + rise, third).Eased(Ease.OutSine))
                .Append(card.TweenY(trough + rise, third).Eased(Ease.InOutSine))
                .Append(card.TweenY(slot.Y, third).Eased(Ease.InSine))
                .Insert(0, card.TweenX(slot.X, 2.5f * move).Eased(Ease.Linear));
        });
    }

    /// <summary>
    /// Swelling, shrinking and waiting take 1.5 moves, so the turn comes just as the King leaves
    /// the column.
    /// </summary>
    Sequence Pulse() => OneByOne(turnAfter: 1.5f * move, (_, card) => new Sequence()
        .Append(card.TweenScale(1.5f, move / 2))
        .Append(card.TweenScale(1, move / 2))
        .AppendInterval(move / 2)
        .Append(card.TweenPosition(slot.Position, move))
        .Join(card.TweenSpin(FullTurn, move)));

    Sequence Scatter()
    {
        float spread = slot.Height * (landscape ? 1.2f : 2), margin = slot.Width * (landscape ? 1.5f : 0.5f);
        // A reach is at most one spread, so a middle within this limit keeps each card's centre at
        // least the margin away from the side edges.
        float limit = Screen.Width / 2 - margin - spread;
        // Math.Clamp would throw if a narrow screen made the limit negative; this form still gives
        // a number.
        var middle = run[Middle].Position with { X = run[Middle].X < -limit ? -limit : Math.Min(run[Middle].X, limit) };
        int side = Rng.Sign();
        return Together(turnAfter: 0, (index, card) =>
        {
            var (x, y) = ScatterReaches[index];
            var point = middle + spread * new Vector3(x.Draw(side), y.Draw(side), 0);
            return new Sequence()
                .Append(card.TweenPosition(point, 1.25f * move).Eased(Ease.Linear))
                .Append(card.TweenPosition(slot.Position, 1.25f * move).Eased(Ease.Linear));
        });
    }

    Sequence Fan()
    {
        var middle = run[Middle].Position;
        // The first tap marks the end of the opening; the second comes halfway through the sweep
        // back, when the cards cross the middle together.
        flight.InsertCallback(Delay + 0.75f * move, Haptics.Land).InsertCallback(Delay + 1.5f * move, Haptics.Land);
        return Together(turnAfter: 2.25f * move, (index, card) =>
        {
            // Ace and King stay at 0 and the middle card goes furthest: 6 × 0.3 = 1.8 slot widths.
            float offset = Math.Min(index, Last - index) * FanStep * slot.Width;
            return new Sequence()
                .Append(card.TweenX(middle.X + offset, 0.75f * move).Eased(Ease.Linear))
                .Append(card.TweenX(middle.X - offset, 1.5f * move).Eased(Ease.Linear))
                .Append(card.TweenPosition(middle, 0.75f * move).Eased(Ease.Linear))
                .Append(card.TweenPosition(slot.Position, 1.5f * move).Eased(Ease.Linear))
                .Join(card.TweenSpin(FullTurn, 1.5f * move));
        });
    }

    /// <param name="turnAfter">Seconds from the start of the King, which goes last.</param>
    Sequence OneByOne(float turnAfter, Func<int, Card, Sequence> path)
    {
        foreach (var (index, card) in AceFirst)
        {
            flight.Insert(Delay + Stagger * index, path(index, card).OnComplete(() =>
            {
                card.PutOn(slot);
                Haptics.Land();
            }));
        }
        // The King starts at 0.1 + 0.05 × 12 = 0.7 seconds, and turnAfter counts from there.
        return flight.InsertCallback(Delay + Stagger * Last + turnAfter, turn).AppendInterval(Stagger);
    }

    Sequence Together(float turnAfter, Func<int, Card, Sequence> path)
    {
        foreach (var (index, card) in AceFirst)
            flight.Insert(Delay, path(index, card));
        // Cards are not put on the slot here, unlike in OneByOne; CompleteHeap does that when it
        // squares up the run.
        return flight.InsertCallback(Delay + turnAfter, turn).AppendInterval(Stagger).OnComplete(Haptics.Land);
    }

    /// <summary>A random distance, and the side that it goes to.</summary>
    readonly record struct Reach(Side Side, float Least, float Most)
    {
        /// <summary>
        /// The switch binds tighter than the product, so it yields only the sign that the drawn
        /// distance is multiplied by.
        /// </summary>
        public float Draw(int flightSide) => Rng.Range(Least, Most) * Side switch
        {
            Side.Either => Rng.Sign(),
            Side.With => flightSide,
            Side.Against => -flightSide,
            _ => 1,
        };
    }
}
