namespace Spider.Harness;

/// <summary>The machine and the player that a headless game starts with.</summary>
public sealed record HarnessOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Such as "de-DE".</summary>
    public string Locale { get; init; } = "en-US";

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the start. The time zone is UTC.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 18, 12, 0, 0);

    public Settings Settings { get; init; } = new();

    public bool DeveloperTools { get; init; }

    public string AssetFolder { get; init; } = Repository.Assets;

    /// <summary>Nothing is stored yet. Otherwise the player has been here before and has seen the guide.</summary>
    public bool FirstLaunch { get; init; }

    /// <summary>The store writes preferences.json in the data folder, as the program's does, rather than live in memory.</summary>
    public bool StoresOnDisk { get; init; }

    /// <summary>Writes stored values before the first start.</summary>
    public Action<Preferences>? Store { get; init; }

    /// <summary>Answers in place of the network.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Swaps parts of the device before each start.</summary>
    public Func<Device, Device>? Device { get; init; }
}
