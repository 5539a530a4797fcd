/*
 * Turns SDL events into calls on the SceneInput passed in, keeping only whether text entry is on.
 * Deliver sends positions through Place and keys through Translate, and drops an event that
 * matches no case. FollowFocus compares the input's focus with the kept state.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Spider.Desktop;

/// <summary>
/// Hands SDL's pointer and keyboard events to a scene. SDL reports the first finger as a mouse, and follows a pressed
/// mouse outside the window.
/// </summary>
sealed unsafe class InputTranslator(SdlWindow window)
{
    bool typing;

    public void Deliver(in SDL_Event e, SceneInput input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(Place(input, e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(Place(input, e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(Place(input, e.button.x, e.button.y));
                // A lifted finger hovers nowhere, so the pointer leaves as well, once the release
                // has been delivered.
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    input.Leave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Sideways movement counts only when y is 0, with its sign turned: x = 1 gives -1.
                input.Wheel(Place(input, e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when Translate(e.key) is { } key:
                input.KeyDown(key);
                break;
        }
    }

    /// <summary>Text entry is on only while a field has the focus: it may raise an on-screen keyboard.</summary>
    public void FollowFocus(SceneInput input)
    {
        // SDL is called only when focus appears or goes, not on each call.
        if (typing == (input.Focus != null))
            return;
        typing = !typing;
        _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// Backspace stands before the repeat test, so holding it keeps sending the key, while a held
    /// Enter or Escape counts once.
    /// </summary>
    static Key? Translate(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when e.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    Vector2 Place(SceneInput input, float x, float y)
    {
        // Events come in window units: at density 2, an x of 100 becomes pixel 200.
        var density = window.PixelDensity;
        return input.FromWindow(x * density, y * density);
    }
}
