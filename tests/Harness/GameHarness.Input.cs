namespace Spider.Harness;

// What a player does, as the events that a window would send. Places are in world space.
public sealed partial class GameHarness
{
    // Long enough for a panel to open or close.
    const float PanelTime = 0.4f;

    public SceneInput Input => Host.Front.Input;

    /// <summary>Every text that can be seen.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    public IEnumerable<Label> Labels =>
        Host.Front.Root.All<Label>().Where(label => label.IsVisible && label.Text != "");

    /// <summary>The visible button or toggle of a name that is drawn last; null when there is none.</summary>
    public Button? FindButton(string name) =>
        Host.Front.Root.All<Button>().Where(button => button.Name == name && button.IsVisible)
            .OrderBy(CanReach).LastOrDefault();

    /// <summary>Clicks a button by its name, scrolling to it first, and lets a panel open or close.</summary>
    public void Tap(string name) => Tap(
        FindButton(name) ?? throw new InvalidOperationException($"No button '{name}' shows; the top panel is {Top}."));

    public void Tap(Node node)
    {
        ScrollTo(node);
        if (!CanReach(node))
            throw new InvalidOperationException($"{node} is covered by {Input.HitTest(node.WorldBounds.Center)}.");
        Click(node.WorldBounds.Center);
        Wait(PanelTime);
    }

    /// <summary>A press and a release within one frame.</summary>
    public void Click(Vector2 place)
    {
        Input.Press(place);
        Input.Release(place);
        Input.Leave();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 4;
        Input.Press(from);
        for (int i = 1; i <= Moves; i++)
        {
            Step();
            Input.Move(Vector2.Lerp(from, to, (float)i / Moves));
        }
        Input.Release(to);
        Input.Leave();
        Step();
    }

    public void Back()
    {
        Input.KeyDown(Key.Back);
        Wait(PanelTime);
    }

    public void Resize(int width, int height)
    {
        Reshape(width, height);
        Wait(PanelTime);
    }

    /// <summary>Resizes, and runs only the few frames that the new layout takes.</summary>
    public void Reshape(int width, int height)
    {
        options = options with { Width = width, Height = height };
        Host.Resize(width, height);
        Wait(4 * FrameTime);
    }

    /// <summary>Opens a panel without going there by the player's road.</summary>
    public void Open(UIPanelType type)
    {
        UI.Open(type);
        Wait(PanelTime);
    }

    /// <summary>Whether a click in the middle of the node would reach it, and not something drawn over it.</summary>
    public bool CanReach(Node node) =>
        Input.HitTest(node.WorldBounds.Center) is { } hit && (hit == node || hit.Ancestors().Contains(node));

    void ScrollTo(Node node)
    {
        const int MostNotches = 60;
        if (node.Ancestors().OfType<ScrollView>().FirstOrDefault() is not { } view)
            return;
        for (int i = 0; i < MostNotches && !view.WorldBounds.Grown(-4).Contains(node.WorldBounds.Center); i++)
        {
            Input.Wheel(view.WorldBounds.Center, Math.Sign(node.WorldBounds.Center.Y - view.WorldBounds.Center.Y));
            Wait(PanelTime);
        }
    }
}
