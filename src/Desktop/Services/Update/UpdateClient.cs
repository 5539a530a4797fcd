/*
 * Fetches an update reply from the endpoint, remembers it in a state file, and turns it into the
 * offer shown to the player. Init loads the stored state first, so an earlier reply can be offered
 * before the new one arrives or if the fetch fails. Load then replaces that reply and messages
 * UpdateChecker with the outcome. Report and ConsumeReward change the same state, and each save is
 * left to the writer.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Spider.Desktop;

/// <summary>
/// The client of the update endpoint. Without an endpoint it touches neither the network nor its file.
/// </summary>
sealed class UpdateClient(StateFile<UpdateState> file, IWorker writer, Version running) : IUpdateClient
{
    const int LongestReply = 64 << 10;

    string? endpoint, language;
    UpdateState state = new();

    public UpdateOffer Offer => Newer is { } reply ? Describe(reply) : UpdateOffer.None;

    /// <summary>
    /// Accepting is not enough: with 2.1 accepted, 2.0 running gives false, and the reward comes
    /// due once 2.1 or later runs.
    /// </summary>
    public bool HasReward => state.RewardFrom is { } accepted && running >= accepted;

    public bool RewardsByDefault { get; set; }

    public string Language { set => language = value; }

    /// <summary>
    /// Compared on each use, so a stored reply lapses once its version runs. Version ranks a
    /// missing part below zero: 2.1 is not newer than 2.1.0.0.
    /// </summary>
    UpdateReply? Newer => state.Reply is { Type: not UpdateType.None } reply && reply.Version > running ? reply : null;

    public void Init(string? url)
    {
        endpoint = url;
        state = url is null ? new UpdateState() : file.Load();
        // A reply belongs to the endpoint that gave it; the prompt counts and a pending reward
        // outlive a change of endpoint.
        if (state.Endpoint != url)
            state.Reply = null;
        LoadConfig();
    }

    public void LoadConfig()
    {
        if (endpoint is not null)
            Scene.Current.Root.Run(Load(endpoint));
    }

    public void Report(UpdatePromptEvent what, bool atLaunch)
    {
        if (Newer is not { } reply)
            return;
        // Keys join the occasion and the event, as in "launchAccepted" or "dealAccepted", and are
        // stored, so renaming an event member starts a new count.
        string counter = (atLaunch ? "launch" : "deal") + what;
        state.Prompts[counter] = state.Prompts.GetValueOrDefault(counter) + 1;
        // The first accepted version stays until the reward is consumed: accepting 2.1 and then
        // 2.2 keeps 2.1, so reaching 2.1 is enough.
        if (what == UpdatePromptEvent.Accepted && (reply.Reward ?? RewardsByDefault))
            state.RewardFrom ??= reply.Version;
        file.Save(state, writer);
    }

    public void ConsumeReward()
    {
        if (!HasReward)
            return;
        state.RewardFrom = null;
        file.Save(state, writer);
    }

    static UpdateReply? Parse(Request request)
    {
        try
        {
            return request.Bytes.Length > LongestReply
                ? null
                : JsonSerializer.Deserialize(request.Text, ServiceJson.Default.UpdateReply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    IEnumerator Load(string url)
    {
        var scene = Scene.Current;
        var request = scene.Edges.Web.Get(url);
        yield return request;

        // A reply that is refused leaves the state untouched, so the previous offer stands.
        if (Parse(request) is { } reply && reply.IsSound())
        {
            (state.Endpoint, state.Reply) = (url, reply);
            file.Save(state, writer);
            scene.SendMessage(UpdateChecker.Address, nameof(UpdateChecker.OnConfigLoad), request.Text);
        }
        else
        {
            string error = request.Error ?? "The answer is not an update reply.";
            scene.SendMessage(UpdateChecker.Address, nameof(UpdateChecker.OnConfigFailure), error);
        }
    }

    UpdateOffer Describe(UpdateReply reply)
    {
        var texts = reply.TextsIn(language ?? Scene.Current.TextLanguage);
        return new UpdateOffer(
            reply.Type,
            reply.Interval,
            reply.Package,
            Shown(texts.Title) ?? Localizer.GetString("发现新版本"),
            Shown(texts.Content) ?? Localizer.Format("版本{0}已经发布", reply.Version),
            Shown(texts.Accept) ?? Localizer.GetString("立即更新"),
            Shown(texts.Decline) ?? Localizer.GetString(reply.Type == UpdateType.Forced ? "退出游戏" : "稍后更新"));
    }

    /// <summary>The server's text, or null when it would show nothing: a button of blanks is as good as none.</summary>
    static string? Shown(string? text) => text?.Any(IsSeen) == true ? text : null;

    /// <summary>
    /// Format characters, such as the zero-width space U+200B, are not white space to .NET, so they
    /// are ruled out separately.
    /// </summary>
    static bool IsSeen(char c) =>
        !char.IsWhiteSpace(c) && !char.IsControl(c) && char.GetUnicodeCategory(c) != UnicodeCategory.Format;
}
