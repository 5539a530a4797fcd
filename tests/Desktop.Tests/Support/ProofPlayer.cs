namespace Spider.Desktop.Tests;

/// <summary>
/// Plays rehearsed moves in the real window. It reads from the stored undo log how far the game has come, so a move
/// that was dropped is made again, and one that a stalled game took twice is undone.
/// </summary>
public sealed class ProofPlayer
{
    static readonly TimeSpan Retry = TimeSpan.FromSeconds(0.4);

    // By the length of the undo log that each starts from.
    readonly Dictionary<int, (Gesture Gesture, TimeSpan Flight)> moves = [];
    readonly string[] wholeLog;
    readonly Gesture undo;

    /// <summary>Plays the moves in the rehearsal.</summary>
    public ProofPlayer(GameHarness rehearsal, IEnumerable<ProofMove> proof)
    {
        foreach (var move in proof)
        {
            var (records, gesture) = (rehearsal.Table.actions.Count, rehearsal.GestureFor(move));
            var start = rehearsal.Clock.GetTimestamp();
            rehearsal.Play(move);
            moves[records] = (gesture, rehearsal.Clock.GetElapsedTime(start));
        }

        wholeLog = Records(rehearsal.Table.GetUndoInfoStr());
        var button = rehearsal.Pixel(rehearsal.FindButton(UIBottomPanel.undoButton)!);
        undo = new Gesture(button, button);
    }

    public void Play(GameProcess game, RemoteWindow window)
    {
        var spareSteps = 2 * wholeLog.Length + 10;
        for (var log = Stored(); !log.SequenceEqual(wholeLog); log = Stored())
        {
            Assert.True(spareSteps-- > 0, "The game keeps straying from the proof.");
            var hasStrayed = !wholeLog.Take(log.Length).SequenceEqual(log);
            if (hasStrayed)
            {
                Wait.Insisting(() => window.Make(undo), HasChanged, 5 * Retry);
            }
            else if (moves.TryGetValue(log.Length, out var move))
            {
                Wait.Insisting(() => window.Make(move.Gesture), HasChanged, Retry, $"move {log.Length}");
                Thread.Sleep(move.Flight);
            }
            else
            {
                Wait.Until(HasChanged, "a completed run to leave");
            }

            bool HasChanged() => !Stored().SequenceEqual(log);
        }

        string[] Stored() => Records((string?)game.Stored(MyString.UNDO_INFO) ?? "");
    }

    // Without the score and the time at the head of each.
    static string[] Records(string log) =>
        [.. log.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[0] + line[line.IndexOf('-')..])];
}
