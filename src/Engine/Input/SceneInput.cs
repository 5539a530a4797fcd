namespace Spider.Engine;

/// <summary>The host queues input here, with places in world space; the next frame delivers it in order.</summary>
public sealed class SceneInput
{
    readonly Scene scene;
    readonly PointerRouter pointer;
    readonly Queue<Action> queue = new();

    internal SceneInput(Scene scene) => (this.scene, pointer) = (scene, new PointerRouter(scene));

    /// <summary>The pointer was pressed in this frame, on anything.</summary>
    public bool PointerWentDown { get; private set; }

    public bool BackWentDown { get; private set; }

    /// <summary>The field that takes typed text, if any.</summary>
    public InputField? Focus
    {
        get;
        internal set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.EndEditing();
        }
    }

    /// <summary>A place in the window's pixels (from the top left, y down) in world space.</summary>
    public Vector2 FromWindow(float x, float y) => new(x - scene.Width / 2f, scene.Height / 2f - y);

    /// <summary>The topmost node that takes the pointer at a place.</summary>
    public Node? HitTest(Vector2 position) => HitTester.Find(scene.Root, position);

    public void Move(Vector2 position) => queue.Enqueue(() => pointer.Move(position));

    public void Press(Vector2 position) => queue.Enqueue(() =>
    {
        PointerWentDown = true;
        Focus = null;
        pointer.Press(position);
    });

    public void Release(Vector2 position) => queue.Enqueue(() => pointer.Release(position));

    /// <summary>Ends a press without a click, and the hovering: the window has lost the focus.</summary>
    public void Cancel() => queue.Enqueue(pointer.Cancel);

    /// <summary>Ends the hovering: the mouse has left the window, or the finger the screen.</summary>
    public void Leave() => queue.Enqueue(pointer.Leave);

    public void Wheel(Vector2 position, float notches) => queue.Enqueue(() => pointer.Wheel(position, notches));

    public void Type(string text) => queue.Enqueue(() => Focus?.Type(text));

    public void KeyDown(Key key) => queue.Enqueue(() =>
    {
        if (Focus is null)
            BackWentDown |= key == Key.Back;
        else if (key == Key.Backspace)
            Focus.Erase();
        else
            Focus = null;
    });

    internal void Dispatch()
    {
        PointerWentDown = BackWentDown = false;
        while (queue.TryDequeue(out var deliver))
            scene.Guard(deliver);
    }

    internal void CancelNow()
    {
        queue.Clear();
        pointer.Cancel();
    }
}
