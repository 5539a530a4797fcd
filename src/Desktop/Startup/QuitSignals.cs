using System.Runtime.InteropServices;

namespace Spider.Desktop;

/// <summary>
/// Turns the signals that ask a program to end into a wish, so that the game can save first. Before the game runs
/// there is nothing to save, so a signal ends the program at once, wherever its start is waiting. Once the game quits,
/// a signal leaves the quit a bounded time to finish.
/// </summary>
sealed class QuitSignals : IDisposable
{
    /// <summary>Far longer than a quit takes, even on a loaded machine, and short enough for whoever sent the signal.</summary>
    static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(10);

    readonly PosixSignalRegistration[] registrations;
    readonly Lock gate = new();
    Stage stage;
    string dataFolder = "";
    bool bounded;
    volatile bool received;

    public QuitSignals() => registrations =
        Array.ConvertAll([PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP], Register);

    enum Stage
    {
        Starting,
        Playing,
        Quitting,
    }

    /// <summary>Whether a signal has come while the game runs. The frame loop ends on it.</summary>
    public bool Received => received;

    /// <summary>From now on, a signal is a wish that the frame loop reads.</summary>
    public void Playing()
    {
        lock (gate)
            stage = Stage.Playing;
    }

    /// <summary>From now on, a signal gives the quit a bounded time to finish, and ends the program after it.</summary>
    public void Quitting(string folder)
    {
        lock (gate)
        {
            (stage, dataFolder) = (Stage.Quitting, folder);
            if (received)
                Bound();
        }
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
            if (stage == Stage.Quitting)
                Bound();
        }
    }

    void Bound()
    {
        if (bounded)
            return;
        bounded = true;
        var folder = dataFolder;
        new Thread(() =>
        {
            Thread.Sleep(LongestQuit);
            Console.Error.WriteLine($"The game ended before it had finished saving in {folder}.");
            ProcessEnd.Now(1);
        })
        { IsBackground = true, Name = "Quit bound" }.Start();
    }
}
