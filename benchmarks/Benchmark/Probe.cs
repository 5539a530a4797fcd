using System.Collections;
using SDL;
using static SDL.SDL3;

namespace Spider.Benchmarks;

/// <summary>
/// Sits in the real frame loop and times its frames. It plays a script, which gets a turn at the start of each frame
/// and may yield another script to wait for. The game quits when the script ends.
/// </summary>
sealed unsafe class Probe(Func<Probe, IEnumerable> script) : IFrameObserver
{
    const int MostFrames = 4096;
    const double Patience = 60_000;

    readonly Stack<IEnumerator> running = new();
    double woke;

    public SceneHost Scenes { get; private set; } = null!;

    public SdlWindow Window { get; private set; } = null!;

    /// <summary>The milliseconds from waking to a finished picture, of every frame that was drawn.</summary>
    public List<double> Frames { get; } = new(MostFrames);

    /// <summary>When the last picture was finished.</summary>
    public double Presented { get; private set; }

    public void OnWake(SceneHost scenes, SdlWindow window)
    {
        if (Scenes is null)
        {
            (Scenes, Window) = (scenes, window);
            running.Push(script(this).GetEnumerator());

            // Waiting for the screen's refresh is not work.
            SDL_GL_SetSwapInterval(0);
        }

        woke = Meter.Now;
        scenes.Main.Enter();
        while (running.TryPeek(out var top))
        {
            if (!top.MoveNext())
                running.Pop();
            else if (top.Current is IEnumerable inner)
                running.Push(inner.GetEnumerator());
            else
                return;
        }
        Device.Current.App.Quit();
    }

    public void OnPresented()
    {
        Meter.FinishDrawing();
        Presented = Meter.Now;
        if (Scenes is not null)
            Frames.Add(Presented - woke);
    }

    public static IEnumerable Until(Func<bool> done)
    {
        for (double start = Meter.Now; !done();)
            yield return Meter.Now - start < Patience ? null : throw new TimeoutException("The script is stuck.");
    }

    public static IEnumerable Wait(double seconds)
    {
        double end = Meter.Now + seconds * 1000;
        return Until(() => Meter.Now >= end);
    }

    /// <summary>Reports the frames that are drawn during a part of the script.</summary>
    public IEnumerable Record(string name, IEnumerable part)
    {
        Frames.Clear();
        yield return part;
        Meter.Report(name, Frames);
    }

    /// <summary>Puts a movement of the mouse in the window's queue. Any thread may call this.</summary>
    public void Move(Vector2 place)
    {
        var (x, y) = InWindow(place);
        var e = new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y } };
        SDL_PushEvent(&e);
    }

    public void Press(Vector2 place) => Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, place);

    public void Release(Vector2 place) => Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, place);

    public void Minimise() => SDL_MinimizeWindow(Window.Handle);

    void Push(SDL_EventType type, Vector2 place)
    {
        var (x, y) = InWindow(place);
        const byte Left = (byte)SDLButton.SDL_BUTTON_LEFT;
        var e = new SDL_Event { button = new() { type = type, button = Left, x = x, y = y } };
        SDL_PushEvent(&e);
    }

    (float X, float Y) InWindow(Vector2 place) => (
        (Scenes.Main.Width / 2f + place.X) / Window.PixelDensity,
        (Scenes.Main.Height / 2f - place.Y) / Window.PixelDensity);
}
