using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>Runs the scenes in the window: events, a step of logic, and a picture if anything has changed.</summary>
sealed unsafe class FrameLoop(
    SdlWindow window, DesktopDisplay display, DesktopApplication app, AudioOutput audio, QuitSignals signals)
{
    // A paused game asks for hardly any frames, which must not slow down the screen that covers it.
    const int SystemScreenRate = 60;

    readonly SceneHost scenes = app.Scenes;
    readonly FramePacer pacer = new();
    readonly InputTranslator input = new(window);
    readonly Housekeeping housekeeping = new(window, app.Scenes.Main);
    float refreshRate = window.RefreshRate;

    public IFrameObserver? Observer { get; init; }

    public FatalException? Failure => scenes.Main.Failure ?? scenes.Front.Failure;

    bool IsOver => app.WantsToQuit || signals.Received || window.IsGone || Failure != null;

    /// <summary>Puts the window on the screen with its first picture.</summary>
    public void Show()
    {
        if (IsOver)
            return;
        window.Show();
        scenes.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Draw();

        // The first picture is slow, and no animation should skip ahead for that.
        pacer.TakeElapsed();
    }

    /// <summary>Runs frames as fast as they come for as long as something holds. False if the game is to end.</summary>
    public bool Hurry(Func<bool> loading)
    {
        while (!IsOver && loading())
            Turn(hurried: true);
        return !IsOver;
    }

    /// <summary>Runs frames at the game's rate until it is to end, for whatever reason.</summary>
    public void Run()
    {
        while (!IsOver)
        {
            display.Apply();
            Turn(hurried: false);
        }
    }

    void Turn(bool hurried)
    {
        if (scenes.IsMinimised)
            WaitWhileMinimised();
        else
            RunFrame(hurried);
    }

    void WaitWhileMinimised()
    {
        audio.Suspend();
        pacer.Rest();
        pacer.TakeElapsed();
        Observer?.OnWake(scenes, window);
        PumpEvents();
    }

    void RunFrame(bool hurried)
    {
        pacer.SetRate(scenes.IsCovered ? SystemScreenRate : display.TargetFrameRate, refreshRate);
        var rested = false;
        if (hurried)
            Thread.Sleep(1); // What is loading on other threads needs the processor more than this loop does.
        else
            rested = pacer.Wait();

        var seconds = pacer.TakeElapsed();
        Observer?.OnWake(scenes, window);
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
        if (scenes.Front.NeedsDraw)
        {
            if (!rested)
                housekeeping.NoteBusyFrame();
            Draw();
        }
        else if (pacer.IsResting)
        {
            housekeeping.UseRest();
        }
    }

    void Draw()
    {
        // A picture sent to a window that another program has destroyed can crash a software driver. That is found
        // out at the latest while the events are read, which SDL answers by asking about the window.
        if (window.IsGone)
            return;
        var changed = scenes.Front.FindChangedArea();
        if (window.BeginFrame(onlyPart: changed is not null) is not { } frame)
            return;
        scenes.Draw(frame.Canvas, frame.KeepsLast ? changed : null);
        window.Present();
        Observer?.OnPresented();
        pacer.NoteDrawing();
    }

    void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            pacer.NoteEvent();
            audio.Expect();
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
