namespace Spider;

public interface INetwork
{
    /// <summary>Whether traffic costs the player nothing.</summary>
    bool IsWifi { get; }
}
