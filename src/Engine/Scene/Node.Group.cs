using SkiaSharp;

namespace Spider.Engine;

// What a node does to everything below it, and its part in drawing and layout.
public partial class Node
{
    /// <summary>The opacity of the node and all below it. At 0 they are neither drawn nor hit.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Invalidate();
        }
    } = 1;

    /// <summary>Whether the buttons, toggles and fields from here down respond.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>When false, the pointer passes through the node and all below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the node's own rectangle is hit by the pointer.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Cuts the children off at the node's rectangle.</summary>
    public bool ClipChildren { get; set => Change(ref field, value); }

    /// <summary>The radius of the corners of that cut.</summary>
    public float ClipRadius { get; init; }

    /// <summary>
    /// In a <see cref="Stack"/>: this node's share of the room that the others leave. 0 keeps its size.
    /// </summary>
    public float Flex { get; set => Reshape(ref field, value); }

    /// <summary>A <see cref="Stack"/> or <see cref="Grid"/> leaves this child where it is.</summary>
    public bool IgnoreLayout { get; set; }

    public bool IsVisible => IsRunning && Alpha > 0 && (Parent?.IsVisible ?? true);

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>How the node and its children are drawn for the moment, such as pressed or dimmed.</summary>
    protected internal virtual Look Look => Look.Plain;

    /// <summary>Shows or hides the group at once, together with its input.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        SetInput(shown);
    }

    public void SetInput(bool on) => Interactable = BlocksPointer = on;

    /// <summary>Draws the node itself, under its children.</summary>
    protected internal virtual void Draw(Painter painter) { }

    /// <summary>Layout, on the way down the tree: gives the children their sizes.</summary>
    protected internal virtual void Measure() { }

    /// <summary>Layout, on the way back up: places the children and takes the size of the content.</summary>
    protected internal virtual void Arrange() { }

    /// <summary>
    /// How far round its rectangle the node draws, when a change to it alone should redraw only that area: for a
    /// clock that ticks at rest. Null, the usual, redraws the window. Its children must stay inside it too.
    /// </summary>
    public float? RedrawMargin { get; init; }

    /// <summary>Where on screen the node was last drawn, margin and all, if it has a <see cref="RedrawMargin"/>.</summary>
    internal SKRect DrawnArea { get; set; }

    /// <summary>Asks for a new frame, unless nobody can see this node.</summary>
    protected void Invalidate()
    {
        if (Home is not { RedrawsWhole: false } home)
            return;
        if (RedrawMargin is not null)
            home.Touch(this);
        else if (IsVisible)
            home.NeedsDraw = true;
    }

    protected void InvalidateLayout() => Home?.NeedsLayout = true;

    /// <summary>Sets a property that shows on screen.</summary>
    protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        Invalidate();
        return true;
    }

    /// <summary>Sets a property that layouts depend on.</summary>
    protected void Reshape<T>(ref T property, T value)
    {
        if (Change(ref property, value))
            InvalidateLayout();
    }
}
