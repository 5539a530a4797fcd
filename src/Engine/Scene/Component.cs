namespace Spider.Engine;

/// <summary>Behaviour attached to a node. It has no place or picture of its own.</summary>
public abstract class Component : Actor
{
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SetRunning(value && Node is { IsRunning: true });
        }
    } = true;
}
