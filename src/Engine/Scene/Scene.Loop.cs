using System.Collections.Concurrent;
using SkiaSharp;

namespace Spider.Engine;

// What the host calls: a frame's logic, its picture, and the pause and quit notices.
public sealed partial class Scene
{
    const float LongestFrame = 1f / 3, PhysicsStep = 0.02f;

    // A change of size can wrap a text, which changes a height further up; a few passes always settle it.
    const int MostLayoutPasses = 6;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Actor> starting = new();
    readonly List<Actor> actors = [], updated = [], lateUpdated = [], fixedUpdated = [];
    readonly List<Node> touched = [];
    Painter? painter;
    float physicsDebt;
    bool hasDestroyed;

    /// <summary>
    /// Raised when a frame, a pause notice or the quit notice has reached everyone: the time to save.
    /// </summary>
    public event Action? Settled;

    /// <summary>The length of this frame in seconds, a third of a second at most.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Something visible has changed since the last <see cref="Draw"/>. Setting it redraws everything.</summary>
    public bool NeedsDraw
    {
        get => RedrawsWhole || touched.Count > 0;
        set
        {
            RedrawsWhole = value;
            if (!value)
                touched.Clear();
        }
    }

    /// <summary>Whether the next <see cref="Draw"/> must paint the whole window, rather than what nodes touched.</summary>
    internal bool RedrawsWhole { get; private set; }

    /// <summary>The sum of all frames' seconds.</summary>
    internal double Time { get; private set; }

    internal bool NeedsLayout { get; set; }

    /// <summary>Runs one frame of logic, unless the scene has failed.</summary>
    public void Step(float seconds)
    {
        if (Failure is not null)
            return;
        Enter();
        DeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        Time += DeltaTime;
        FrameCount++;

        StartNewActors();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
            Guard(work);
        for (physicsDebt += DeltaTime; physicsDebt >= PhysicsStep; physicsDebt -= PhysicsStep)
            Notify(fixedUpdated, static actor => ((IFixedUpdatable)actor).OnFixedUpdate());
        Input.Dispatch();
        StartNewActors();
        Notify(updated, static actor => ((IUpdatable)actor).OnUpdate());
        Tweens.Step(DeltaTime);
        Routines.Step();
        StartNewActors();
        Notify(lateUpdated, static actor => ((ILateUpdatable)actor).OnLateUpdate());
        Layout();
        ForgetDestroyed();
        Guard(Settled);
    }

    /// <summary>
    /// The part of the window, in pixels, that the changes since the last <see cref="Draw"/> touch; null when that
    /// may be anywhere. Only nodes with a <see cref="Node.RedrawMargin"/> are ever redrawn alone.
    /// </summary>
    public SKRectI? FindChangedArea()
    {
        Enter();
        Layout();
        if (RedrawsWhole || touched.Count == 0)
            return null;
        painter ??= new Painter(this);
        return painter.AreaOf(touched);
    }

    /// <summary>
    /// Draws the scene on a canvas of the scene's size: all of it, or only an area when the canvas still holds
    /// the last picture everywhere else.
    /// </summary>
    public void Draw(SKCanvas canvas, SKRectI? area = null)
    {
        Enter();
        Layout();
        NeedsDraw = false;
        painter ??= new Painter(this);
        painter.DrawFrame(canvas, area);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        Enter();
        IsPaused = paused;
        NeedsDraw = true;
        if (paused)
            Input.CancelNow();
        Broadcast(actor => actor.OnPause(paused));
    }

    public void Quit()
    {
        Enter();
        Broadcast(actor => actor.OnQuit());
    }

    /// <summary>Hands work to the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Delivers a message to the nodes of that name and their components. Any thread may call this.</summary>
    public void SendMessage(string nodeName, string message, string argument = "") => Post(() =>
    {
        foreach (var actor in actors.FindAll(actor => ((actor as Component)?.Node ?? (Node)actor).Name == nodeName))
            Guard(() => actor.OnMessage(message, argument));
    });

    /// <summary>Brings every stack, grid and text up to date now, rather than at the end of the frame.</summary>
    public void Layout()
    {
        for (int pass = 0; NeedsLayout && pass < MostLayoutPasses; pass++)
        {
            NeedsLayout = false;
            Guard(Root, static root => Layout(root));
        }
        NeedsLayout = false;
    }

    internal void Enlist(Actor actor)
    {
        actors.Add(actor);
        if (actor is IUpdatable)
            updated.Add(actor);
        if (actor is ILateUpdatable)
            lateUpdated.Add(actor);
        if (actor is IFixedUpdatable)
            fixedUpdated.Add(actor);
    }

    internal void QueueStart(Actor actor) => starting.Enqueue(actor);

    /// <summary>Asks for a frame that redraws this node's area, unless the whole window is to be drawn anyway.</summary>
    internal void Touch(Node node)
    {
        if (!RedrawsWhole && !touched.Contains(node))
            touched.Add(node);
    }

    internal void NoteDestroyed() => hasDestroyed = true;

    static void Layout(Node node)
    {
        if (!node.Active)
            return;
        node.Measure();
        for (int i = 0; i < node.Children.Count; i++)
            Layout(node.Children[i]);
        node.Arrange();
    }

    void StartNewActors()
    {
        while (starting.TryDequeue(out var actor))
        {
            if (actor is { IsRunning: true, HasStarted: false })
                actor.Start();
        }
    }

    void Notify(List<Actor> listeners, Action<Actor> notice)
    {
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsRunning: true, HasStarted: true } actor)
                Guard(actor, notice);
        }
    }

    void Broadcast(Action<Actor> notice)
    {
        foreach (var actor in actors.FindAll(actor => !actor.IsDestroyed))
            Guard(actor, notice);
        Guard(Settled);
    }

    void ForgetDestroyed()
    {
        if (!hasDestroyed)
            return;
        hasDestroyed = false;
        foreach (var list in new[] { actors, updated, lateUpdated, fixedUpdated })
            list.RemoveAll(static actor => actor.IsDestroyed);
    }
}
