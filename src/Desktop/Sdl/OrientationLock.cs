using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>While it is on, keeps the window wide or keeps it tall, whichever it was.</summary>
sealed unsafe class OrientationLock(SdlWindow window)
{
    /// <summary>A square counts as portrait, so a landscape window must stay a little wider than that.</summary>
    const float BarelyLandscape = 1.05f;

    const float Extreme = (float)WindowSize.LongestSide / WindowSize.ShortestSide;

    WindowSize allowed;
    WindowSize refused;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            allowed = window.Size;
            var (narrowest, widest) = !value ? (0, 0) : allowed.IsLandscape ? (BarelyLandscape, Extreme) : (1 / Extreme, 1f);
            SDL_SetWindowAspectRatio(window.Handle, narrowest, widest);
        }
    }

    /// <summary>Takes back a change of shape that the window manager let through, as it does when maximising.</summary>
    public void OnResized()
    {
        var size = window.Size;
        if (size.IsLandscape == allowed.IsLandscape || !IsOn)
        {
            (allowed, refused) = (size, default);
        }
        else if (size != refused) // A tiling window manager has the last word; asking again would never end.
        {
            refused = size;
            SDL_RestoreWindow(window.Handle);
            window.Size = allowed;
        }
    }
}
