namespace Spider.Engine;

/// <summary>The current scene's frame.</summary>
public static class Frame
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Scene.Current.DeltaTime;
}

/// <summary>The current scene's window, in pixels.</summary>
public static class Screen
{
    public static int Width => Scene.Current.Width;

    public static int Height => Scene.Current.Height;

    public static Vector2 Size => Scene.Current.Root.Size;

    public static float Aspect => (float)Width / Height;

    public static bool IsLandscape => Width > Height;
}

/// <summary>The current scene's wall clock.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Scene.Current.Edges.Clock.GetLocalNow().DateTime;

    public static DateTime Today => Now.Date;
}

/// <summary>The current scene's random numbers.</summary>
public static class Rng
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Scene.Current.Edges.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Scene.Current.Edges.Random.NextSingle();

    /// <summary>1 or −1, with equal chances.</summary>
    public static int Sign() => Range(0, 2) * 2 - 1;
}
