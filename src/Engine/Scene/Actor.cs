using System.Collections;

namespace Spider.Engine;

/// <summary>An actor that is told of every frame while it is running.</summary>
public interface IUpdatable
{
    void OnUpdate();
}

/// <summary>An actor that is told of the end of every frame, after tweens and tasks.</summary>
public interface ILateUpdatable
{
    void OnLateUpdate();
}

/// <summary>An actor that is told of every physics step, fifty times a second.</summary>
public interface IFixedUpdatable
{
    void OnFixedUpdate();
}

/// <summary>Anything that lives in a scene and gets its notices: a <see cref="Node"/> or a component on one.</summary>
public abstract class Actor
{
    /// <summary>The scene that the actor was added to; null while its tree is still being declared.</summary>
    internal Scene? Home { get; private set; }

    internal bool HasStarted { get; private set; }

    public Scene Scene => Home ?? Scene.Current;

    public bool IsDestroyed { get; private set; }

    /// <summary>In a scene, switched on, and under active nodes only.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>
    /// Starts a resumable task, whose first step runs at once. It may yield null (one frame), <see cref="Wait"/>,
    /// a <see cref="Request"/> or another task. It ends early when this actor stops running.
    /// </summary>
    public Routine Run(IEnumerator task) => Scene.Routines.Start(this, task);

    /// <summary>
    /// The actor has entered a scene, active or not. Its whole tree is there, parents are told first.
    /// </summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the actor's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>A message that was addressed to this actor's node by name.</summary>
    protected internal virtual void OnMessage(string message, string argument) { }

    protected virtual void OnDestroy() { }

    internal void Create(Scene scene)
    {
        if (Home is not null)
            return;
        Home = scene;
        scene.Enlist(this);
        scene.Guard(this, static actor => actor.OnCreate());
    }

    internal void Start()
    {
        HasStarted = true;
        Scene.Guard(this, static actor => actor.OnStart());
    }

    internal void SetRunning(bool running)
    {
        if (Home is null || IsRunning == running || (running && IsDestroyed))
            return;
        IsRunning = running;
        if (running)
        {
            if (!HasStarted)
                Home.QueueStart(this);
            Home.Guard(this, static actor => actor.OnEnable());
        }
        else
        {
            Home.Routines.StopAll(this);
            Home.Guard(this, static actor => actor.OnDisable());
        }
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        IsDestroyed = true;
        Home?.Guard(this, static actor => actor.OnDestroy());
        Home?.NoteDestroyed();
    }
}
