/*
 * Passes the game's questions and reports straight on to the device's IUpdateClient, apart from
 * the reward texts, which come from the Localizer. News from the client takes the other way:
 * OnMessage picks OnConfigLoad or OnConfigFailure by the message's name, and that method logs the
 * argument and calls the listener. A listener has to be added before its message arrives, since a
 * message without one is logged but not kept for later.
 */
namespace Spider;

/// <summary>The game's questions to the update client, and its reports of what the player answered.</summary>
public sealed class UpdateChecker() : Node(Address)
{
    /// <summary>The name of the node that the client sends its messages to.</summary>
    public const string Address = "UpdateChecker";

    Action<string>? configLoadAction, configFailureAction;

    public static UpdateChecker Instance => Scene.Current.GetOrCreate<UpdateChecker>();

    /// <summary>
    /// The client is looked up on each call and nothing of its Offer is kept here. UIUpdatePanel
    /// copies the type in Setup, so its buttons go by the type read then.
    /// </summary>
    IUpdateClient Client => Scene.Get<Device>().Updates;

    /// <summary>Null when no statistics server is set.</summary>
    public void Init(string? url)
    {
        Log.Info("UpdateChecker, url:" + url);
        Client.Init(url);
    }

    /// <summary>One of <see cref="UpdateType"/>.</summary>
    public int GetUpdateType() => Client.Offer.Type;

    public int GetInterval() => Client.Offer.Interval;

    public string GetUpdateTitle() => Client.Offer.Title;

    public string GetUpdateContent() => Client.Offer.Content;

    public string GetUpdatePositiveBtnText() => Client.Offer.Accept;

    public string GetUpdateNegativeBtnText() => Client.Offer.Decline;

    public string GetUpdatePackageName() => Client.Offer.Package;

    public bool HasReward() => Client.HasReward;

    /// <summary>
    /// The Chinese text is itself the key for the lookup, so rewording it here means changing the
    /// string table too.
    /// </summary>
    public string GetRewardTitle() => Localizer.GetString("更新奖励");

    public string GetRewardContent(int coinCount) => Localizer.Format("感谢更新，送你{0}金币", coinCount);

    public string GetRewardBtnText() => Localizer.GetString("领取奖励");

    /// <summary>
    /// The flag is true for the prompt at launch and false for the one at the start of a deal;
    /// UIUpdatePanel sends the same value with the player's answer.
    /// </summary>
    public void SetUpdatePushShow(bool launch) => Client.Report(UpdatePromptEvent.Shown, launch);

    public void SetUpdatePushOk(bool launch) => Client.Report(UpdatePromptEvent.Accepted, launch);

    public void SetUpdatePushCancel(bool launch) => Client.Report(UpdatePromptEvent.Dismissed, launch);

    public void SetUpdatePushExit(bool launch) => Client.Report(UpdatePromptEvent.Exited, launch);

    public void SetUpdateRewardDefault(bool on) => Client.RewardsByDefault = on;

    public void ConsumeReward() => Client.ConsumeReward();

    public void SetLanguage(string language) => Client.Language = language;

    public void LoadConfig() => Client.LoadConfig();

    /// <summary>Replaces the one listener.</summary>
    public void AddOnConfigLoadListener(Action<string> listener) => configLoadAction = listener;

    /// <summary>Replaces the one listener.</summary>
    public void AddOnConfigFailureListener(Action<string> listener) => configFailureAction = listener;

    public void OnConfigLoad(string config)
    {
        Log.Info($"OnConfigLoad {config}");
        configLoadAction?.Invoke(config);
    }

    public void OnConfigFailure(string error)
    {
        Log.Error($"OnConfigFailure {error}");
        configFailureAction?.Invoke(error);
    }

    protected override void OnMessage(string message, string argument)
    {
        // The method names double as message names, so renaming either method changes what the
        // sender must send. Other messages are ignored.
        if (message == nameof(OnConfigLoad))
            OnConfigLoad(argument);
        else if (message == nameof(OnConfigFailure))
            OnConfigFailure(argument);
    }
}
