using System.Collections;
using static Spider.Benchmarks.Probe;

namespace Spider.Benchmarks;

// Playing with the pointer, and leaving the table alone.
sealed partial class Scripts
{
    IEnumerable Drag()
    {
        const int Frames = 300;
        var grip = GameHarness.Grip(LongestRun());
        probe.Press(grip);
        yield return probe.Record("frames", Wander());
        Meter.Report("resident", Meter.ResidentMegabytes);

        IEnumerable Wander()
        {
            for (int frame = 0; frame < Frames; frame++)
            {
                probe.Move(new Vector2(500 * MathF.Sin(frame / 30f), 150 * MathF.Cos(frame / 17f)));
                yield return null;
            }
        }
    }

    // The events come from another thread at any moment, also when the loop has gone to rest.
    IEnumerable Latency()
    {
        const int Events = 40, LongestPause = 700;
        var card = LongestRun();
        probe.Press(GameHarness.Grip(card));
        probe.Move(Vector2.Zero);
        yield return Wait(0.2);

        for (int i = 1; i <= Events; i++)
        {
            var (before, place) = (card.WorldPosition, new Vector2(i, 0));
            var sending = Task.Delay(Random.Shared.Next(LongestPause)).ContinueWith(_ =>
            {
                double sent = Meter.Now;
                probe.Move(place);
                return sent;
            });

            int frames = 0;
            while (card.WorldPosition == before)
            {
                frames += sending.IsCompleted ? 1 : 0;
                yield return null;
            }

            // The last turn was the one that moved the card; it must also have drawn it.
            double delay = probe.Presented - sending.Result;
            Meter.Report("frames", Math.Max(frames, 1) + (delay < 0 ? 1 : 0));
            Meter.Report("delay", delay);
        }
    }

    IEnumerable Rest()
    {
        const double Seconds = 15;
        yield return Shuttle();

        // The sound device closes, and the runtime finishes compiling what the move made hot.
        yield return Wait(5);
        probe.Frames.Clear();
        var (start, processor, clock) = (Meter.Now, Environment.CpuUsage.TotalTime, Table.Times);
        long allocated = 0;
        while (Meter.Now - start < Seconds * 1000)
        {
            var (bytes, second) = (GC.GetTotalAllocatedBytes(precise: true), Table.Times);
            yield return null;
            if (Table.Times == second)
                allocated += GC.GetTotalAllocatedBytes(precise: true) - bytes;
        }
        double share = Meter.ShareOfACore(processor, start);
        Meter.Report("drawn", probe.Frames.Count);
        Meter.Report("ticks", Table.Times - clock);
        Meter.Report("processor", share);
        Meter.Report("allocated", allocated);

        // With cards in the air, so that there would be something to draw.
        Controller.NewWinGame();
        probe.Minimise();
        yield return Until(() => probe.Scenes.IsMinimised);
        yield return probe.Record("minimised", Wait(3));
    }

    // The hint comes by itself when the player has been idle, and blinks until the player acts.
    IEnumerable Blink()
    {
        const double Seconds = 15, Settling = 1;
        yield return Until(() => Tween.AnyPlaying(TweenIds.Hint));
        yield return Wait(Settling);
        yield return Share("blinking");

        // Escape asks whether to quit, over the table, which blinks on under it.
        probe.Scenes.Main.Input.KeyDown(Key.Back);
        yield return Wait(Settling);
        yield return Share("blinking under a panel");

        IEnumerable Share(string name)
        {
            var (start, processor) = (Meter.Now, Environment.CpuUsage.TotalTime);
            yield return Wait(Seconds);
            if (!Tween.AnyPlaying(TweenIds.Hint))
                throw new InvalidOperationException("The hint has stopped blinking.");
            Meter.Report(name, Meter.ShareOfACore(processor, start));
        }
    }

    /// <summary>Takes turns between the stored log and a long one that continues it.</summary>
    IEnumerable LongUndoLog(string longLog)
    {
        const int Rounds = 6, Moves = 6;
        (string Name, string Text)[] logs = [("long", longLog), ("short", Table.GetUndoInfoStr())];
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var (name, text) in logs)
            {
                yield return Restore(text, name + " restore");
                Meter.Report(name + " records", Table.actions.Count);
                for (int move = 0; move < Moves; move++)
                    yield return Shuttle(name + " move");
            }
        }
    }

    /// <summary>Makes a move that can be made backwards too, and reports the longest frame from the drop on.</summary>
    IEnumerable Shuttle(string name = "move")
    {
        var move = Fixtures.ReversibleMove(Table)!.Value;
        int moves = Table.Moves;
        var drop = Carry(Table.ghs[move.From].CanMove[^1], Table.ghs[move.To]);
        yield return null;

        probe.Frames.Clear();
        probe.Release(drop);
        yield return Until(() => Table.Moves > moves && IsSettled);
        Meter.Report(name, probe.Frames.Max());
    }

    /// <summary>Drags a card over a column, and answers where to let go of it.</summary>
    Vector2 Carry(Card card, GameHeap to)
    {
        probe.Press(GameHarness.Grip(card));
        var drop = GameHarness.Grip(card) + GameHarness.Way(card, to);
        probe.Move(drop);
        return drop;
    }

    static Card LongestRun() => Table.ghs.MaxBy(column => column.CanMoveCount)!.CanMove[0];
}
