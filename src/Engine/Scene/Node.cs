namespace Spider.Engine;

/// <summary>A rectangle in the scene's tree. Later siblings are drawn over earlier ones.</summary>
public partial class Node(string name = "") : Actor
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive node and all below it are not drawn, hit, laid out or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Invalidate();
            InvalidateLayout();
            RefreshRunning();
        }
    } = true;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            int index = Math.Clamp(value, 0, Parent.children.Count - 1);
            if (Parent.children[index] == this)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(index, this);
            Invalidate();
            InvalidateLayout();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a child, which keeps its local place, or a component.</summary>
    public T Add<T>(T actor) where T : Actor
    {
        if (actor is Node child)
        {
            child.SetParent(this, keepPlace: false);
        }
        else if (actor is Component component)
        {
            component.Node = this;
            components.Add(component);
            if (Home is not null)
                component.Create(Home);
            component.SetRunning(IsRunning && component.Enabled);
        }
        return actor;
    }

    /// <summary>Becomes the last child of another node. Nothing happens when that is the parent already.</summary>
    public void SetParent(Node parent, bool keepPlace = true)
    {
        if (parent == Parent)
            return;
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        }

        var world = keepPlace ? WorldMatrix : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        if (keepPlace)
            PlaceAt(world);
        if (Home is null && parent.Home is not null)
            CreateTree(parent.Home);
        RefreshRunning();
        Invalidate();
        InvalidateLayout();
    }

    /// <summary>Removes the node and all below it for good.</summary>
    public void Destroy()
    {
        while (children.Count > 0)
            children[^1].Destroy();
        foreach (var component in components.ToArray())
            component.End();
        End();
        Detach();
    }

    /// <summary>This node or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => this as T ?? components.OfType<T>().FirstOrDefault();

    /// <summary>Every node and component of a type in this tree, active or not, in drawing order.</summary>
    public IEnumerable<T> All<T>() where T : class
    {
        if (this is T self)
            yield return self;
        foreach (var component in components.OfType<T>())
            yield return component;
        foreach (var found in children.SelectMany(child => child.All<T>()))
            yield return found;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{(Name == "" ? GetType().Name : Name)}";

    internal void CreateTree(Scene scene)
    {
        Create(scene);
        for (int i = 0; i < components.Count; i++)
            components[i].Create(scene);

        // A creation notice may reorder the children.
        foreach (var child in children.ToArray())
            child.CreateTree(scene);
    }

    internal void RefreshRunning()
    {
        bool running = Active && (Parent?.IsRunning ?? Home?.Root == this);
        if (Home is null || running == IsRunning)
            return;
        SetRunning(running);
        for (int i = 0; i < components.Count; i++)
            components[i].SetRunning(IsRunning && components[i].Enabled);
        for (int i = 0; i < children.Count; i++)
            children[i].RefreshRunning();
    }

    void Detach()
    {
        Invalidate();
        InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = null;
    }
}
