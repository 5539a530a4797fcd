namespace Spider;

/// <summary>How hard an update is pressed. The numbers are the server's.</summary>
public static class UpdateType
{
    public const int None = 0, AtLaunch = 1, AtIntervals = 2, Forced = 3;
}

/// <summary>An update as the prompt shows it, in the player's language.</summary>
/// <param name="Interval">The deals between prompts: −1 for every deal, 0 for only the first of a run.</param>
public sealed record UpdateOffer(
    int Type, int Interval, string Package, string Title, string Content, string Accept, string Decline)
{
    public static UpdateOffer None { get; } = new(UpdateType.None, 0, "", "", "", "", "");
}

public enum UpdatePromptEvent
{
    Shown,
    Accepted,
    Dismissed,
    Exited,
}

/// <summary>Asks the update endpoint what to offer, and keeps the books of the reward for updating.</summary>
public interface IUpdateClient
{
    UpdateOffer Offer { get; }

    /// <summary>The player accepted an update, runs it now, and has not had the reward.</summary>
    bool HasReward { get; }

    /// <summary>Whether an update is rewarded when the server does not say.</summary>
    bool RewardsByDefault { set; }

    /// <summary>A tag such as "de" that picks the server's texts in place of the game's language.</summary>
    string Language { set; }

    /// <summary>Names the endpoint and loads from it. With null there is no request, no update and no reward.</summary>
    void Init(string? url);

    /// <summary>Asks the endpoint again. The outcome reaches <see cref="UpdateChecker"/> as a message.</summary>
    void LoadConfig();

    void Report(UpdatePromptEvent what, bool atLaunch);

    void ConsumeReward();
}
