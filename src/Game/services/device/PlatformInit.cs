namespace Spider;

/// <summary>Runs what the scene has set for this platform, at creation and at start.</summary>
public sealed class PlatformInit : Component
{
    public Action? AndroidAwake { get; init; }

    public Action? AndroidStart { get; init; }

    /// <summary>Never run on this platform.</summary>
    public Action? iOSAwake { get; init; }

    /// <summary>Never run on this platform.</summary>
    public Action? iOSStart { get; init; }

    protected override void OnCreate() => AndroidAwake?.Invoke();

    protected override void OnStart() => AndroidStart?.Invoke();
}
