namespace Spider.Tests;

/// <summary>An update client that, when on, always has an update to offer and one reward to give.</summary>
sealed class StandingUpdate(bool isOn, int type, Action rewarded) : IUpdateClient
{
    public UpdateOffer Offer { get; } =
        isOn ? new(type, 2, "spider", "Update", "It is better.", "Now", "Later") : UpdateOffer.None;

    public bool HasReward { get; private set; } = isOn;

    public bool RewardsByDefault { get; set; }

    public string Language { get; set; } = "";

    public void Init(string? url) { }

    public void LoadConfig() { }

    public void Report(UpdatePromptEvent what, bool atLaunch) { }

    public void ConsumeReward()
    {
        if (HasReward)
            rewarded();
        HasReward = false;
    }
}
