namespace Spider;

public interface IApplication
{
    /// <summary>Ends the program after this frame. The scene gets its quit notice first.</summary>
    void Quit();

    /// <summary>Opens a web or mail link outside the game. False when that is not possible.</summary>
    bool OpenUrl(string url);

    /// <summary>Opens the privacy page that is shipped with the game. False when that is not possible.</summary>
    bool OpenPrivacyPage();

    /// <summary>Whether another app is on the device. A desktop knows no apps by package name.</summary>
    bool IsInstalled(string package) => false;

    /// <summary>Starts another app, which <see cref="IsInstalled"/> has vouched for.</summary>
    void Launch(string package) { }

    /// <summary>
    /// Pauses the game and shows a screen over it, in a scene of its own, until that screen destroys itself.
    /// Any thread may call this; both callbacks run on the frame's thread.
    /// </summary>
    void ShowSystemScreen(Func<Node> build, Action? closed = null);
}
