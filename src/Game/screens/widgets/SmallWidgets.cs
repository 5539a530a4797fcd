namespace Spider;

/// <summary>Switches its node off a while after <see cref="Show"/>.</summary>
public sealed class UIAutoHide(float timer = 1) : Component, IUpdatable
{
    float t;

    public void Show() => (t, Node.Active) = (0, true);

    public void OnUpdate() => Node.Active = (t += Frame.Delta) < timer;
}

/// <summary>A plain rectangle in its colour.</summary>
public sealed class UIGraphic : Graphic;

/// <summary>A marker that templates may carry. It does nothing.</summary>
public sealed class iOSFontIssue : Component;
