namespace Spider.Engine;

/// <summary>
/// All that reaches a scene from outside. The host owns these; the defaults touch nothing but the clock.
/// </summary>
public sealed record SceneEdges
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Preferences Prefs { get; init; } = new();

    /// <summary>The state files that could not be written, which the player is told of.</summary>
    public UnsavedFiles Unsaved { get; init; } = new();

    public Web Web { get; init; } = new();

    public AudioMixer Audio { get; init; } = new();

    /// <summary>Takes every log entry, from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = _ => { };

    /// <summary>
    /// Whether drawing waits for pictures to be resampled to their size on screen. A window does not: it draws the
    /// nearest copy meanwhile. A single frame for a file does.
    /// </summary>
    public bool WaitForPictures { get; init; }

    /// <summary>Shared by every scene that draws on the same graphics card, as all of a host's do.</summary>
    internal TextureBin Textures { get; } = new();
}
