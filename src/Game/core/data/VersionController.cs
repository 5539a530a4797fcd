namespace Spider;

/// <summary>
/// Brings stored data up to this build's version when the scene is created, before anything reads it.
/// </summary>
public abstract class VersionController : Component
{
    const string Key = "VERSION_ALL";

    // Every data version that has been current here, oldest first.
    readonly List<int> versions = [];

    public abstract int CurrentVersion { get; }

    protected Preferences Prefs => Scene.Edges.Prefs;

    protected override void OnCreate()
    {
        if (!Prefs.Has(Key))
        {
            FirstIn();
            return;
        }
        LoadVersion();

        // With no readable record, running every step again would reset settings that the player has made since.
        if (versions.Count > 0 && versions[^1] == CurrentVersion)
            return;
        if (versions.Count > 0)
            UpdateData(versions[^1]);
        SaveVersion();
    }

    /// <summary>The first run on this device.</summary>
    protected virtual void FirstIn() => SaveVersion();

    /// <summary>Runs every step above this version, in order.</summary>
    protected abstract void UpdateData(int version);

    void LoadVersion() => versions.AddRange(Numbers.Split('\n', Prefs.GetString(Key)) ?? []);

    void SaveVersion()
    {
        versions.Add(CurrentVersion);
        Prefs.SetString(Key, Numbers.Join('\n', versions));
    }
}
