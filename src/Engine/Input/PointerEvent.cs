namespace Spider.Engine;

/// <summary>The pointer in world space (pixels from the centre, y up), and its move since the last event.</summary>
/// <param name="Cancelled">The press ended without a release, as when the window lost the focus.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, bool Cancelled = false);

/// <summary>Gets the presses on its node, and on nodes below it that have no handler of their own.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Always follows <see cref="OnPointerDown"/>, wherever and however the press ends.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the release was on the same node.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    void OnPointerEnter() { }

    void OnPointerExit() { }
}

/// <summary>
/// Gets every move of a pressed pointer. When the press belongs to a node further down, such as a button in a list,
/// the drag starts after a few pixels and cancels that press.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd() { }
}

public interface IWheelHandler
{
    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    void OnWheel(float notches);
}

public enum Key
{
    Back,
    Enter,
    Backspace,
}
