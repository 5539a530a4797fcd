using System.Collections;

namespace Spider;

/// <summary>A panel, whose constructor is its template. It covers the canvas and shows without a tween.</summary>
public abstract class UIPanelBase : Node
{
    readonly List<Routine> tasks = [];

    protected UIPanelBase() => this.Fill().Hidden();

    public abstract UIPanelType Type { get; }

    /// <summary>Whether the stack has this panel open, rather than closed or waiting under another.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// The panel waits under another. Its <see cref="Close"/> and the <see cref="Open"/> that follows both see this,
    /// and can leave out what must happen only once in a stay on the stack.
    /// </summary>
    protected bool IsCovered { get; private set; }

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
        IsCovered = false;
    }

    internal void Hide(bool covered = false)
    {
        if (!IsOpen)
            return;
        (IsOpen, IsCovered) = (false, covered);
        if (!covered)
        {
            tasks.ForEach(task => task.Stop());
            tasks.Clear();
        }
        Close();
    }

    /// <summary>Runs a task that ends when the panel leaves the stack, and so never acts on a later opening.</summary>
    protected void RunWhileStacked(IEnumerator task) => tasks.Add(Run(task));

    /// <summary>Closes this panel after a time, or later when another is over it then.</summary>
    protected void CloseAfter(float seconds)
    {
        RunWhileStacked(Closing());

        IEnumerator Closing()
        {
            yield return new Wait(seconds);
            while (UI.GetTop() != Type)
                yield return null;
            UI.Close();
        }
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
