namespace Spider.Engine;

/// <summary>
/// Shows a part of taller content, which it keeps as wide as itself. Scrolls by drag, with inertia, and wheel.
/// </summary>
public class ScrollView : Node, IPointerHandler, IDragHandler, IWheelHandler, IUpdatable
{
    // A notch sets the content coasting; at this friction it comes to rest one step further on.
    const float Friction = 5, WheelFriction = 18, WheelStep = 130, RestingSpeed = 8;

    float offset, speed, friction, draggedThisFrame;
    bool isDragging;

    public ScrollView(Node content)
    {
        TakesPointer = ClipChildren = true;
        Content = Add(content);
    }

    /// <summary>Raised with the new <see cref="VerticalPosition"/>.</summary>
    public event Action<float>? Scrolled;

    /// <summary>The child that scrolls.</summary>
    public Node Content
    {
        get;
        set
        {
            field = value;
            value.Strip(1, value.Height);
            offset = 0;
            InvalidateLayout();
        }
    }

    /// <summary>When false, the pointer and the wheel do not scroll.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>How much taller the content is than the view.</summary>
    public float Overflow => Math.Max(0, Content.Height - Height);

    /// <summary>1 at the top, 0 at the bottom; 0 too when everything shows.</summary>
    public float VerticalPosition
    {
        get => Overflow > 0 ? 1 - Math.Min(offset / Overflow, 1) : 0;
        set
        {
            speed = 0;
            ScrollTo((1 - value) * Overflow);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => speed = 0;

    public void OnDrag(PointerEvent pointer)
    {
        if (!Enabled)
            return;
        float distance = ToLocal(new Vector3(pointer.Delta, 0)).Y - ToLocal(default).Y;
        isDragging = true;
        draggedThisFrame += distance;
        ScrollTo(offset + distance);
    }

    public void OnDragEnd() => (isDragging, friction) = (false, Friction);

    public void OnWheel(float notches)
    {
        if (Enabled)
            (speed, friction) = (speed - notches * WheelStep * WheelFriction, WheelFriction);
    }

    public void OnUpdate()
    {
        float delta = Frame.Delta;
        if (isDragging && delta > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / delta, 0.4f);
        }
        else if (speed != 0)
        {
            float kept = MathF.Exp(-friction * delta);
            float goal = offset + speed * (1 - kept) / friction;
            ScrollTo(goal);
            speed = offset == goal && Math.Abs(speed) > RestingSpeed ? speed * kept : 0;
        }
        draggedThisFrame = 0;
    }

    protected internal override void Arrange() => ScrollTo(offset);

    void ScrollTo(float distance)
    {
        float before = offset;
        offset = Math.Clamp(distance, 0, Overflow);
        Content.AnchoredPosition = new Vector2(0, offset);
        if (offset != before)
            Scrolled?.Invoke(VerticalPosition);
    }
}
