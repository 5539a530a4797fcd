namespace Spider;

/// <summary>Hears of every new remote configuration, on a thread of the SDK.</summary>
public sealed class ConfigCenterUpdateListener
{
    public event EventHandler? OnConfigCenterUpdated;

    public void Updated()
    {
        Log.Info("config center update successful");
        OnConfigCenterUpdated?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>Hears that the SDK is ready to load ads, on a thread of the SDK.</summary>
public sealed class MediationInitializeListener
{
    public event EventHandler? OnMediationInitialized;

    public void Initialized()
    {
        Log.Info("Mediation Initialized");
        OnMediationInitialized?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>Would hear of the ad manager's own start, of which the SDK reports nothing.</summary>
public sealed class AdManagerInitializeListener;
