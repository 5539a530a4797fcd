using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Runs the scenes in the window: events, a step of logic, and a picture if anything visible has changed.</summary>
sealed unsafe class FrameLoop(
    SdlWindow window, SceneHost scenes, DesktopDisplay display, DesktopApplication app, AudioOutput audio)
{
    readonly FramePacer pacer = new();
    readonly InputTranslator input = new(window);
    float refreshRate = window.RefreshRate;

    public FatalException? Failure => scenes.Main.Failure ?? scenes.Front.Failure;

    /// <summary>Returns when the game is to end, for whatever reason.</summary>
    /// <param name="isLoading">While it holds, frames follow each other as fast as they can.</param>
    public void Run(QuitSignals signals, Func<bool> isLoading)
    {
        while (!app.WantsToQuit && !signals.Received && Failure == null)
        {
            if (scenes.IsMinimised)
                WaitWhileMinimised();
            else
                RunFrame(isLoading());
        }
    }

    void WaitWhileMinimised()
    {
        audio.Suspend();
        pacer.Rest();
        pacer.TakeElapsed();
        PumpEvents();
    }

    void RunFrame(bool loading)
    {
        pacer.SetRate(display.TargetFrameRate, refreshRate);
        var rested = false;
        if (loading)
            Thread.Sleep(1); // What is loading on other threads needs the processor more than this loop does.
        else
            rested = pacer.Wait();

        var seconds = pacer.TakeElapsed();
        audio.Update(seconds);

        // The rest is over before the input arrives; otherwise what a click starts would begin with a jump.
        if (rested && seconds > pacer.Period && SDL_PollEvent(null))
        {
            scenes.Step(seconds - pacer.Period);
            seconds = pacer.Period;
        }

        PumpEvents();
        if (scenes.IsMinimised)
            return;
        scenes.Step(seconds);
        audio.Update(0);
        input.FollowFocus(scenes.Front.Input);

        // The game holds its orientation while it loads, which is no reason to refuse the player a resize.
        if (!loading)
            display.ApplyLock();
        if (scenes.Front.NeedsDraw)
            Draw();
    }

    void Draw()
    {
        if (window.BeginFrame() is not { } canvas)
            return;
        scenes.Draw(canvas);
        window.Present();
        pacer.NoteDrawing();
    }

    void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            pacer.NoteEvent();
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    app.Quit();
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    scenes.IsMinimised = true;
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    scenes.IsMinimised = false;
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    display.OnResized();
                    scenes.Resize(window.PixelSize.Width, window.PixelSize.Height);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    scenes.Front.NeedsDraw = true;
                    break;
                case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                    refreshRate = window.RefreshRate;
                    break;
                default:
                    if (!scenes.IsMinimised)
                        input.Deliver(e, scenes.Front.Input);
                    break;
            }
        }
    }
}
