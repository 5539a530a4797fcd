namespace Spider;

/// <summary>All that the game asks of the machine it runs on. The host fills it in.</summary>
public sealed record Device
{
    public static Device Current => Scene.Current.Get<Device>();

    /// <summary>The read-only folder with Board, Bundle, Language and Sound.</summary>
    public required string AssetFolder { get; init; }

    /// <summary>The one folder that the game writes to.</summary>
    public required string DataFolder { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>Whether the developer panel and the overlays are in the scene.</summary>
    public bool DeveloperTools { get; init; }

    public required IDisplay Display { get; init; }

    public required IApplication App { get; init; }

    /// <summary>Null when the device has none, as a desktop has not.</summary>
    public IVibrator? Vibrator { get; init; }

    /// <summary>How recent the system is: amplitudes came with 26, the permission to notify with 33.</summary>
    public int ApiLevel { get; init; } = 33;

    public required ILocale Locale { get; init; }

    public required INetwork Network { get; init; }

    /// <summary>Null on a device that has none.</summary>
    public IPicturePicker? PicturePicker { get; init; }

    public required IAdSdk Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IGamesService Games { get; init; }

    public required INotificationCenter Notifications { get; init; }

    public required IUpdateClient Updates { get; init; }
}
