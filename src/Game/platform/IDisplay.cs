namespace Spider;

/// <summary>The numbers are stored.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
    AutoRotation = 5,
}

public interface IDisplay
{
    /// <summary>
    /// Reading answers the present shape. Writing a shape locks the screen to it; writing
    /// <see cref="ScreenOrientation.AutoRotation"/> frees it.
    /// </summary>
    ScreenOrientation Orientation { get; set; }

    /// <summary>Whether the system lets the screen turn by itself.</summary>
    bool AllowsRotation => true;

    int TargetFrameRate { get; set; }

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>The pixels at each edge that a notch or the like hides.</summary>
    Insets UnsafeEdges => default;
}
