namespace Spider.Engine;

/// <summary>Toggles of which at most one is on. A click cannot turn that one off.</summary>
public sealed class ToggleGroup
{
    public Toggle? Current { get; internal set; }
}

/// <summary>A button that is on or off. It has no look of its own for that: listen to <see cref="Changed"/>.</summary>
public class Toggle(string name = "", ToggleGroup? group = null) : Button(name)
{
    /// <summary>Raised by a click and by setting <see cref="IsOn"/>, when the state really changes.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group => group;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (group is not null && value)
            {
                group.Current?.IsOn = false;
                group.Current = this;
            }
            else if (group?.Current == this)
            {
                group.Current = null;
            }
            Changed?.Invoke(value);
        }
    }

    protected override void OnClick() => IsOn = group is not null || !IsOn;
}
