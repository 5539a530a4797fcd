namespace Spider;

/// <summary>The light behind a prize. It turns clockwise while it can be seen, and needs no stopping.</summary>
public sealed class Rays : Image, IUpdatable
{
    readonly float secondsPerTurn;
    float turns;

    public Rays(float size, float secondsPerTurn = 8) : base(Pictures.Get("rays"))
    {
        this.secondsPerTurn = secondsPerTurn;
        (Size, Color, IgnoreLayout) = (new Vector2(size), Palette.LightBrass, true);
    }

    public void OnUpdate()
    {
        if (!IsVisible)
            return;
        turns = (turns + Frame.Delta / secondsPerTurn) % 1;
        Angle = -360 * turns;
    }
}
