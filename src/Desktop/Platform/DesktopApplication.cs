using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>The ways out of the game: to the browser, to the mail program, to a system screen, and for good.</summary>
sealed class DesktopApplication(string assetFolder) : IApplication
{
    /// <summary>Set as soon as the game has booted, which is before its first frame.</summary>
    public SceneHost Scenes { get; set; } = null!;

    public bool WantsToQuit { get; private set; }

    /// <summary>The link in a form that is safe to hand to the system; null unless it is for web or mail.</summary>
    public static string? Vet(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto"
            ? uri.AbsoluteUri
            : null;

    public void Quit() => WantsToQuit = true;

    public bool OpenUrl(string url) => Vet(url) is { } link && SDL_OpenURL(link);

    public bool OpenPrivacyPage()
    {
        var page = Path.Combine(assetFolder, "privacy.html");
        return File.Exists(page) && SDL_OpenURL(new Uri(page).AbsoluteUri);
    }

    public void ShowSystemScreen(Func<Node> build, Action? closed = null) => Scenes.Cover(build, closed);
}
