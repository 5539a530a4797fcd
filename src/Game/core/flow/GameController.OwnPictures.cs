using System.Collections;

namespace Spider;

// Loads the player's own background and card back at the start.
public sealed partial class GameController
{
    Routine? backgroundLoad, cardBackLoad;

    /// <summary>The player's own background has been loaded, or there is none to load.</summary>
    public bool LordBgOver => backgroundLoad is { IsRunning: false };

    /// <summary>The player's own card back has been loaded, or there is none to load.</summary>
    public bool LordCBOver => cardBackLoad is { IsRunning: false };

    public void LoadUserBg() => backgroundLoad = Run(LoadIfStored(ResoucesManager.USER_BG, isBackground: true));

    public void LoadUserCB() => cardBackLoad = Run(LoadIfStored(ResoucesManager.USER_CB, isBackground: false));

    static IEnumerator LoadIfStored(string file, bool isBackground)
    {
        if (File.Exists(OwnPicture.PathOf(file)))
            yield return OwnPicture.Load(file, isBackground);
    }
}
