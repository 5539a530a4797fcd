namespace Spider.Engine;

/// <summary>
/// A tree of nodes with its frame loop. Everything that would be a static lives here, and ends with it.
/// </summary>
public sealed partial class Scene : IDisposable
{
    static readonly AsyncLocal<Scene?> current = new();

    readonly Dictionary<Type, object> services = [];
    readonly Lock servicesLock = new();
    readonly Scene? parent;

    /// <summary>Makes an empty scene, which becomes <see cref="Current"/>.</summary>
    public Scene(SceneEdges edges, int width, int height)
    {
        current.Value = this;
        Edges = edges;
        Routines = new RoutineRunner(this);
        Input = new SceneInput(this);
        Resize(width, height);
        Root.CreateTree(this);
        Root.RefreshRunning();
    }

    /// <summary>Makes a scene to run over another, whose edges and services it shares.</summary>
    public Scene(Scene under) : this(under.Edges, under.Width, under.Height)
    {
        parent = under;
        TextLanguage = under.TextLanguage;
    }

    /// <summary>The scene that this thread is running, or that started this thread.</summary>
    public static Scene Current => current.Value ?? throw new InvalidOperationException("No scene is running.");

    internal static Scene? CurrentOrNone => current.Value;

    public SceneEdges Edges { get; }

    /// <summary>The top of the tree. It is as large as the window, in pixels.</summary>
    public Node Root { get; } = new();

    public SceneInput Input { get; }

    public TweenRunner Tweens { get; } = new();

    public int Width => (int)Root.Width;

    public int Height => (int)Root.Height;

    /// <summary>The language that text is shaped for, as a tag such as "zh-TW".</summary>
    public string TextLanguage
    {
        get;
        set
        {
            field = value;
            NeedsDraw = NeedsLayout = true;
        }
    } = "en";

    /// <summary>Set when the scene cannot go on. The host shows its message and ends.</summary>
    public FatalException? Failure { get; private set; }

    internal RoutineRunner Routines { get; }

    public void Resize(int width, int height)
    {
        Root.Size = new Vector2(width, height);
        NeedsDraw = NeedsLayout = true;
    }

    /// <summary>Makes this the current scene. Every entry point of the host does so by itself.</summary>
    public void Enter()
    {
        if (current.Value != this)
            current.Value = this;
    }

    /// <summary>Makes an object the scene's one <typeparamref name="T"/>.</summary>
    public T Register<T>(T service) where T : class
    {
        lock (servicesLock)
            services[typeof(T)] = service;
        return service;
    }

    public T? Find<T>() where T : class
    {
        lock (servicesLock)
        {
            if (services.TryGetValue(typeof(T), out object? service))
                return (T)service;
        }
        return parent?.Find<T>();
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The scene's one <typeparamref name="T"/>, made on first use. An actor is added to the root.</summary>
    public T GetOrCreate<T>() where T : class, new()
    {
        if (Find<T>() is { } service)
            return service;
        service = Register(new T());
        if (service is Actor actor)
            Root.Add(actor);
        return service;
    }

    /// <summary>Runs a callback. An exception ends that callback only, and is logged.</summary>
    public void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Dispose()
    {
        Enter();
        Root.Destroy();
        painter?.Dispose();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().ToList())
            Guard(service.Dispose);
        current.Value = parent;
    }

    internal void Report(Exception exception)
    {
        // Making an object through a type parameter wraps what its constructor throws.
        if ((exception as FatalException ?? exception.InnerException) is FatalException fatal)
            Failure ??= fatal;
        else
            Edges.Log(new LogEntry(LogLevel.Error, exception.ToString(), exception));
    }
}

/// <summary>A fault that the program cannot go on from. Its message is one plain sentence for the player.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
