using Ponder.Engine.Input;
using Ponder.Engine.Scene;
using SDL;
using static SDL.SDL3;

namespace Ponder.Desktop;

/// <summary>
/// Turns the window's events into the stage's input and the program's state. Mouse and touch are one
/// pointer: SDL reports a touch as the mouse as well, so only the mouse is followed.
/// </summary>
sealed unsafe class EventPump(DesktopWindow window, Stage stage)
{
    bool _minimised, _hidden, _occluded;

    /// <summary>The window was closed or the system asked the program to end.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Whether the window cannot be seen, which is when a phone would have put the game away.</summary>
    public bool InBackground => _minimised || _hidden || _occluded;

    public void Handle(in SDL_Event e)
    {
        var input = stage.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.RefreshSize();
                Redraw.Request();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                window.RefreshRate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _occluded = false;
                Redraw.Request();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                _minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                _minimised = false;
                Redraw.Request();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                _hidden = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                _hidden = false;
                Redraw.Request();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED:
                _occluded = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                input.PointerDown(window.ToScreen(e.button.x, e.button.y), button: ButtonOf(e.button.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                input.PointerUp(window.ToScreen(e.button.x, e.button.y), button: ButtonOf(e.button.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts a turn away from the user as positive; the game counts scrolling towards the end.
                float steps = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? e.wheel.y : -e.wheel.y;
                if (steps != 0) input.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), steps);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (KeyMap.From(e.key.key) is var down and not Key.None)
                    input.KeyDown(down, (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, (e.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyMap.From(e.key.key) is var up and not Key.None) input.KeyUp(up);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (PtrToStringUTF8(e.text.text, false) is { Length: > 0 } text) input.Text(text);
                break;
        }
    }

    /// <summary>0 for the main button, 1 for the secondary, 2 for the middle one.</summary>
    static int ButtonOf(byte sdlButton) => sdlButton switch
    {
        1 => 0,
        3 => 1,
        2 => 2,
        _ => sdlButton - 1,
    };
}
