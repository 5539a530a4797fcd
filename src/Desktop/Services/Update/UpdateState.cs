namespace Spider.Desktop;

/// <summary>The server's own words for the prompt. The game has words for whatever is left out.</summary>
sealed record UpdateTexts(string? Title = null, string? Content = null, string? Accept = null, string? Decline = null);

/// <summary>The update endpoint's answer, as docs/services.md describes it.</summary>
sealed record UpdateReply(
    int Type,
    Version? Version = null,
    string Package = "",
    int Interval = 0,
    bool? Reward = null,
    Dictionary<string, UpdateTexts?>? Texts = null)
{
    public bool IsSound() =>
        Type == UpdateType.None
        || (Type is > 0 and <= UpdateType.Forced && Version is not null && Package != "" && Interval >= -1);

    /// <summary>The texts for a tag such as "pt-BR", or else for its language, or else the English ones.</summary>
    public UpdateTexts TextsIn(string tag) =>
        new[] { tag, tag.Split('-')[0], "en" }
            .Select(key => Texts?.GetValueOrDefault(key))
            .FirstOrDefault(texts => texts is not null) ?? new();
}

sealed class UpdateState : IServiceState
{
    /// <summary>Where the reply came from. It says nothing about another endpoint.</summary>
    public string? Endpoint { get; set; }

    /// <summary>The last good reply, since the prompt at launch does not wait for a new one.</summary>
    public UpdateReply? Reply { get; set; }

    /// <summary>The accepted version: running it, or a later one, earns the reward.</summary>
    public Version? RewardFrom { get; set; }

    /// <summary>How often the prompt was shown and how it was answered.</summary>
    public Dictionary<string, int> Prompts { get; set; } = [];

    public bool IsSound() => Reply?.IsSound() ?? true;
}
