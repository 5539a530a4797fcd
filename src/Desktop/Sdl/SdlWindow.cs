using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>A resizable window with a Skia canvas, through OpenGL where there is one. It starts and ends SDL.</summary>
public sealed unsafe class SdlWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly string title;
    readonly WindowSize firstSize;
    IWindowSurface? surface;

    /// <summary>The window stays hidden until <see cref="Show"/>.</summary>
    public SdlWindow(string title, WindowSize size, bool software) : this(title, size) => Open(software);

    /// <summary>Only makes sure of a display, and leaves the slow part to <see cref="Open"/>.</summary>
    internal SdlWindow(string title, WindowSize size)
    {
        (this.title, firstSize) = (title, size);
        StartVideo();
    }

    public bool UsesOpenGl => surface is OpenGlSurface;

    public WindowSize Size
    {
        get
        {
            if (surface == null)
                return firstSize;
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new WindowSize(width, height);
        }
        set => SDL_SetWindowSize(Handle, value.Width, value.Height);
    }

    /// <summary>Larger than <see cref="Size"/> on a high-density screen.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The pixels in one of the units that the window's size and the pointer are given in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether the size is the system's choice: maximised or full screen.</summary>
    public bool FillsScreen => (SDL_GetWindowFlags(Handle)
        & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;

    /// <summary>Of the screen that the window is on, in hertz; 0 if it is not known.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null ? mode->refresh_rate : 0;

    /// <summary>Whether another program has destroyed the window, which leaves the game only to quit.</summary>
    public bool IsGone => XErrors.WindowGone;

    internal SDL_Window* Handle { get; private set; }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>The canvas to draw a whole frame on; null in the rare moments when the system offers none.</summary>
    public SKCanvas? BeginFrame() => BeginFrame(onlyPart: false)?.Canvas;

    /// <summary>The canvas for a frame, which may still hold the last picture when only a part is to change.</summary>
    internal WindowFrame? BeginFrame(bool onlyPart) => surface?.BeginFrame(PixelSize, onlyPart);

    public void Present() => surface?.Present();

    /// <summary>Carries out what has been drawn, without showing it.</summary>
    public void Flush() => (surface as OpenGlSurface)?.Flush();

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (icon != null && image.ReadPixels(format, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(Handle);

        // Without its window the driver cannot let go of the context, whose threads would then run into the driver
        // as SDL unloads it. The program ends next, which frees it all.
        if (!IsGone)
            SDL_Quit();
    }

    internal void Open(bool software)
    {
        surface = (software ? null : TryOpenGl()) ?? OpenSoftware();
        SDL_SetWindowMinimumSize(Handle, WindowSize.ShortestSide, WindowSize.ShortestSide);
        XErrors.Watch((nuint)SDL_GetNumberProperty(
            SDL_GetWindowProperties(Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
    }

    void StartVideo()
    {
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_NAME_STRING, title);
        SDL_SetAppMetadataProperty(SDL_PROP_APP_METADATA_IDENTIFIER_STRING, "spider-solitaire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput 2, a window manager that replays clicks makes a touchpad's tap arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Where there is no Wayland, merely looking for it makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL settles for a driver that shows nothing, which is right only if it was asked for.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
                && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))))
        {
            throw new FatalException("There is no display to open the game's window on.");
        }

        XErrors.Install();
    }

    IWindowSurface? TryOpenGl()
    {
        OpenGlSurface.RequestFormat();
        Handle = SDL_CreateWindow(title, firstSize.Width, firstSize.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle == null)
            return null;
        var accelerated = OpenGlSurface.TryCreate(Handle);
        if (accelerated == null)
            SDL_DestroyWindow(Handle);
        return accelerated;
    }

    SoftwareSurface OpenSoftware()
    {
        // Otherwise SDL shows the pixels through OpenGL after all. Other drivers have no second way.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = SDL_CreateWindow(title, firstSize.Width, firstSize.Height, Flags);
        return Handle != null
            ? new SoftwareSurface(Handle)
            : throw new FatalException($"The game's window cannot be opened ({SDL_GetError()}).");
    }
}
