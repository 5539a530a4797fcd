namespace Spider.Desktop;

/// <summary>A desktop's connection counts as free unless the settings say that it is metered.</summary>
sealed class DesktopNetwork(Settings settings) : INetwork
{
    public bool IsWifi => !settings.MeteredNetwork;
}
