namespace Spider;

/// <summary>The lights that go with the cards of the fireworks. Each starts when it is made active.</summary>
static class Pyrotechnics
{
    const float LongestShower = 1.5f;

    static Sprite Star => Pictures.Get("sparkle");

    /// <summary>The embers that a rocket leaves behind.</summary>
    public static Particles Tail() => new Particles(Star)
    {
        PerSecond = 45,
        Direction = (265, 275),
        Speed = (450, 700),
        Seconds = (0.25f, 0.45f),
        Sizes = (0.2f, 0.4f),
        Colors = [Tints.Gold, Tints.Amber, Color.White],
    }.Inactive();

    /// <summary>A ring of large stars round a cloud of small ones, which all sink as they fade.</summary>
    public static Node Shower(Color tint, float timeLeft)
    {
        float seconds = Math.Min(timeLeft, LongestShower);
        return new Node().Inactive().With(
            Stars(36, speed: (250, 290), sizes: (0.45f, 0.7f), [tint]),
            Stars(30, speed: (30, 220), sizes: (0.22f, 0.45f), [tint, Color.White]));

        Particles Stars(int count, (float, float) speed, (float, float) sizes, Color[] colors) => new(Star)
        {
            Burst = count,
            Speed = speed,
            Seconds = (0.7f * seconds, seconds),
            Sizes = sizes,
            Gravity = 130,
            Colors = colors,
        };
    }
}
