using System.Runtime.InteropServices;

namespace Spider.Desktop;

/// <summary>
/// The one record of the program's stage (starting, playing or quitting), on which depends how it ends. The signals that
/// ask a program to end become a wish, so that the game can save first. Before the game runs there is nothing to save,
/// so a signal ends the program at once, wherever its start is waiting. After that, a signal leaves the game a bounded
/// time to quit, even when a frame is stuck on a display that no longer answers. The game's quit runs here, once, for
/// whichever end asks first.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Far longer than a quit takes, even on a loaded machine, and short enough for whoever sent the signal.</summary>
    static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(10);

    readonly PosixSignalRegistration[] registrations;
    readonly Lock gate = new();
    Stage stage;
    GameQuit? quit;
    bool bounded;
    volatile bool received;

    public QuitSignals() => registrations =
        Array.ConvertAll([PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], Register);

    enum Stage
    {
        Starting,
        Playing,
        Quitting,

        // All that the game keeps is written; what is left of the quit is taking down the window and the rest.
        Saved,
    }

    /// <summary>Whether a signal has come while the game runs. The frame loop ends on it.</summary>
    public bool Received => received;

    /// <summary>From now on, a signal is a wish that the frame loop reads, and the game quits by <paramref name="how"/>.
    /// </summary>
    public void Playing(GameQuit how)
    {
        lock (gate)
            (stage, quit) = (Stage.Playing, how);
    }

    /// <summary>
    /// Saves all that the game keeps, once, for the first end that asks: the frame loop's, or a lost display's. Before
    /// the game plays there is nothing to save.
    /// </summary>
    public void Quit()
    {
        GameQuit how;
        lock (gate)
        {
            if (stage != Stage.Playing)
                return;
            (stage, how) = (Stage.Quitting, quit!);
        }

        how.Save();
        lock (gate)
            stage = Stage.Saved;
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    PosixSignalRegistration Register(PosixSignal signal) => PosixSignalRegistration.Create(signal, OnSignal);

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        lock (gate)
        {
            if (stage == Stage.Starting)
                ProcessEnd.Now(0);
            received = true;
            Bound();
        }
    }

    void Bound()
    {
        if (bounded)
            return;
        bounded = true;
        var how = quit!;
        new Thread(() =>
        {
            Thread.Sleep(LongestQuit);
            lock (gate)
            {
                if (stage == Stage.Saved)
                    how.EndSaved(LongestQuit);
            }

            Console.Error.WriteLine($"The game ended before it had finished saving in {how.DataFolder}.");
            ProcessEnd.Now(1);
        })
        { IsBackground = true, Name = "Quit bound" }.Start();
    }
}
