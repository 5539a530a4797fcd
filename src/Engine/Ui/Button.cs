namespace Spider.Engine;

/// <summary>
/// A rectangle to click. Its children are its face, drawn lit when hovered, sunk when pressed, dim when off.
/// </summary>
public class Button : Node, IPointerHandler
{
    static readonly Look Hovered = new(1, 1, 0.07f), Disabled = new(1, 0.42f, 0);

    bool isHovered, isPressed;

    public Button(string name = "") : base(name) => TakesPointer = true;

    public event Action? Clicked;

    /// <summary>False for a button that should never look like one, such as a backdrop.</summary>
    public bool ShowsState { get; init; } = true;

    public float PressedScale { get; init; } = 0.96f;

    protected internal override Look Look =>
        !ShowsState ? Look.Plain
        : !Interactable ? Disabled
        : !isHovered ? Look.Plain
        : isPressed ? new Look(PressedScale, 1, -0.14f)
        : Hovered;

    /// <summary>Does what a click does, unless the button or a group above it is not interactable.</summary>
    public void Click()
    {
        if (IsRunning && IsInteractable)
            OnClick();
    }

    public void OnPointerDown(PointerEvent pointer) => SetState(ref isPressed, true);

    public void OnPointerUp(PointerEvent pointer) => SetState(ref isPressed, false);

    public void OnPointerClick(PointerEvent pointer) => Click();

    public void OnPointerEnter() => SetState(ref isHovered, true);

    public void OnPointerExit() => SetState(ref isHovered, false);

    protected virtual void OnClick() => Clicked?.Invoke();

    void SetState(ref bool state, bool value)
    {
        if (ShowsState)
            Change(ref state, value);
    }
}
