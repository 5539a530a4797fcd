using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>The window as the game's screen. Its shape is the orientation, and a lock keeps it wide or tall.</summary>
sealed unsafe class DesktopDisplay(SdlWindow window) : IDisplay
{
    /// <summary>A square counts as portrait, so a landscape window must stay a little wider than that.</summary>
    const float BarelyLandscape = 1.05f;

    const float Extreme = (float)WindowSize.LongestSide / WindowSize.ShortestSide;

    bool? wantsLandscape, heldLandscape;
    WindowSize refused;

    public ScreenOrientation Orientation
    {
        get => window.Size.IsLandscape ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
        set => wantsLandscape = value switch
        {
            ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight => true,
            ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown => false,
            _ => null,
        };
    }

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepAwake { get; set; }

    /// <summary>The last size that the player chose, rather than the system by maximising.</summary>
    public WindowSize OwnSize { get; private set; } = window.Size;

    /// <summary>Carries out what the game last asked for, turning the window if a lock needs that.</summary>
    public void Apply()
    {
        if (KeepAwake == SDL_ScreenSaverEnabled())
            _ = KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (heldLandscape == wantsLandscape)
            return;
        heldLandscape = wantsLandscape;
        SDL_SetWindowAspectRatio(window.Handle, 0, 0);
        if (heldLandscape is not { } landscape)
            return;
        if (window.Size.IsLandscape != landscape)
        {
            ReturnTo(landscape);
            SDL_SyncWindow(window.Handle);
        }

        SDL_SetWindowAspectRatio(window.Handle, landscape ? BarelyLandscape : 1 / Extreme, landscape ? Extreme : 1);
    }

    /// <summary>Takes back a change of shape that the window manager let through, as some do when maximising.</summary>
    public void OnResized()
    {
        var size = window.Size;
        if (heldLandscape is not { } landscape || size.IsLandscape == landscape)
        {
            refused = default;
            if (!window.FillsScreen)
                OwnSize = size;
        }
        else if (size != refused) // A tiling window manager has the last word; asking again would never end.
        {
            refused = size;
            ReturnTo(landscape);
        }
    }

    void ReturnTo(bool landscape)
    {
        SDL_RestoreWindow(window.Handle);
        window.Size = OwnSize.IsLandscape == landscape ? OwnSize : new WindowSize(OwnSize.Height, OwnSize.Width);
    }
}
