namespace Spider;

/// <summary>A panel. Its constructor is its template; it covers the canvas, starts hidden and shows without a tween.</summary>
public abstract class UIPanelBase : Node
{
    protected UIPanelBase() => this.Fill().Hidden();

    public abstract UIPanelType Type { get; }

    /// <summary>Whether the stack has this panel open, rather than closed or waiting under another.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the named buttons in the panel call <see cref="OnButtonClick"/>.</summary>
    protected bool buttonClick { get; init; } = true;

    /// <summary>False for a panel that is one big button, whose tap does not vibrate.</summary>
    protected bool forChild { get; init; } = true;

    protected static UIManager UI => UIManager.Instance;

    protected static DataManager Data => DataManager.Instance;

    protected static GameController Controller => GameController.Instance;

    /// <summary>Once, after the panel has been made and placed.</summary>
    public virtual void Init() { }

    public virtual void Open() => SetShown(true);

    public virtual void Close() => SetShown(false);

    public virtual void OnButtonClick(string buttonName) => Log.Error("button name erro :" + buttonName);

    // The stack goes through these two. Opening and closing then strictly alternate, which the shared counters
    // rely on, even when one panel's closing opens another.
    internal void Show()
    {
        if (IsOpen)
            return;
        IsOpen = true;
        Open();
    }

    internal void Hide()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Close();
    }

    protected override void OnCreate()
    {
        if (!buttonClick)
            return;
        foreach (var button in All<Button>().Where(button => button is not Toggle && button.Name != ""))
        {
            button.Clicked += () =>
            {
                if (forChild)
                    VibrationController.Vibration(VibrateType.ClickButton1);
                OnButtonClick(button.Name);
            };
        }
    }
}
