/*
 * Remembers which node is hovered, which is pressed and which would take a drag, and turns pointer
 * input into handler calls. Move, which the press, release and wheel also go through, brings
 * position and hover up to date before a target is chosen. Lift closes a press, at its end or when
 * a drag takes it over.
 */
namespace Spider.Engine;

/// <summary>Turns the one pointer's moves and presses into events for the nodes under it.</summary>
sealed class PointerRouter(Scene scene)
{
    const float DragThreshold = 8;

    Node? hovered, pressed, dragged;
    Vector2 position, pressedAt;
    bool isDragging;

    public void Move(Vector2 to)
    {
        var pointer = new PointerEvent(to, to - position);
        position = to;
        if (dragged is not null && pointer.Delta != default)
            Drag(pointer);
        Hover(Under<IPointerHandler>());
    }

    public void Press(Vector2 at)
    {
        // A release that never arrived must not leave the last press open.
        EndPress(cancelled: true);
        Move(at);
        (pressed, dragged, pressedAt) = (hovered, Under<IDragHandler>(), at);
        Send<IPointerHandler>(pressed, handler => handler.OnPointerDown(new PointerEvent(at)));
    }

    public void Release(Vector2 at)
    {
        Move(at);
        // Chosen before EndPress clears the pressed node.
        var clicked = pressed == hovered ? pressed : null;
        EndPress(cancelled: false);
        Send<IPointerHandler>(clicked, handler => handler.OnPointerClick(new PointerEvent(at)));
    }

    public void Cancel()
    {
        EndPress(cancelled: true);
        Leave();
    }

    public void Leave() => Hover(null);

    public void Wheel(Vector2 at, float notches)
    {
        Move(at);
        Send<IWheelHandler>(Under<IWheelHandler>(), handler => handler.OnWheel(notches));
    }

    void Drag(PointerEvent pointer)
    {
        // With a button in a list, a move of 5 pixels does nothing; at 8 the button's press is
        // cancelled and the list drags, so the release clicks nothing. A node that takes both
        // press and drag follows at once and stays pressed.
        if (!isDragging && dragged != pressed)
        {
            if (Vector2.Distance(position, pressedAt) < DragThreshold)
                return;
            Lift(cancelled: true);
        }
        isDragging = true;
        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    void EndPress(bool cancelled)
    {
        // A drag that never began gets no end.
        var ended = isDragging ? dragged : null;
        (dragged, isDragging) = (null, false);
        Lift(cancelled);
        Send<IDragHandler>(ended, handler => handler.OnDragEnd());
    }

    void Lift(bool cancelled)
    {
        // Cleared before the handler runs, so one press is never lifted twice.
        var lifted = pressed;
        pressed = null;
        Send<IPointerHandler>(lifted, handler => handler.OnPointerUp(new PointerEvent(position, default, cancelled)));
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send<IPointerHandler>(hovered, handler => handler.OnPointerExit());
        hovered = node;
        Send<IPointerHandler>(hovered, handler => handler.OnPointerEnter());
    }

    Node? Under<T>() where T : class
    {
        var node = HitTester.Find(scene.Root, position);
        while (node is not null && node.Get<T>() is null)
            node = node.Parent;
        return node;
    }

    void Send<T>(Node? node, Action<T> deliver) where T : class
    {
        if (node is null || node.IsDestroyed)
            return;
        // The list is a copy, so a handler may add or remove components during delivery.
        foreach (var handler in node.Components.Prepend<Actor>(node).OfType<T>().ToList())
            scene.Guard(handler, deliver);
    }
}
