/*
 * Translates one SDL event at a time into a call on Input, converting pointer positions to canvas
 * units through the window. ButtonOf and KeyOf return null for what has no counterpart; the case's
 * guard then fails and the event is dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>Posts SDL's mouse and keyboard events to <see cref="Input"/>.</summary>
internal static class InputEvents
{
    public static void Post(in SDL_Event e, Window window)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostMove(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button.Button) is { } button:
                Input.PostPress(window.ToCanvas(e.button.x, e.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                Input.PostRelease(window.ToCanvas(e.button.x, e.button.y), button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(e.wheel.y);
                break;
            // Must stay ahead of the general key case, so that a paste is posted as text and not
            // as a key, even if KeyOf comes to map V.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key):
                Input.PostText(Device.Clipboard);
                break;
            // A held key posts again with each repeat that SDL sends, as the repeat flag is not
            // looked at.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                Input.PostKeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.PostKeyUp(key);
                break;
            // SDL sends these only while text input is on, which Window.SetTyping controls. Space
            // and R can then arrive both as a key and as text.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Either Ctrl or the GUI key, which is Command on a Mac, will do, on either side of the
    /// keyboard; further modifiers such as Shift do not prevent it.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod)(SDL_KMOD_CTRL | SDL_KMOD_GUI)) != 0;

    private static PointerButton? ButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };

    /// <summary>
    /// Keycodes follow the keyboard's layout, so R is the key that types R, wherever it sits.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_R => Key.R,
            _ => null,
        };
}
