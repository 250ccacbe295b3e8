/*
 * Translates SDL's keyboard events into calls on the world's input and keyboard. Handle takes one
 * event at a time: Escape goes back, editing keys and shortcuts are looked up in two tables, and
 * typed text arrives in events of its own. Those text events depend on FollowKeyboard, which has
 * to be called again and again to notice that the app's keyboard has opened or closed.
 */
using SDL;
using static SDL.SDL3;

namespace Lumesk.Desktop;

/// <summary>Passes on the back key, and the typing while the app has its keyboard open.</summary>
internal sealed unsafe class KeyEvents(World world, AppWindow window)
{
    private static readonly Dictionary<SDL_Keycode, EditKey> PlainKeys = new()
    {
        [SDL_Keycode.SDLK_RETURN] = EditKey.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Enter,
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_UP] = EditKey.Up,
        [SDL_Keycode.SDLK_DOWN] = EditKey.Down,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
    };

    private static readonly Dictionary<SDL_Keycode, EditKey> Shortcuts = new()
    {
        [SDL_Keycode.SDLK_A] = EditKey.SelectAll,
        [SDL_Keycode.SDLK_C] = EditKey.Copy,
        [SDL_Keycode.SDLK_X] = EditKey.Cut,
        [SDL_Keycode.SDLK_V] = EditKey.Paste,
    };

    /// <summary>
    /// What the system was last told, which lags behind the app's keyboard until FollowKeyboard
    /// runs.
    /// </summary>
    private bool typing;

    public void Handle(in SDL_Event next, double at)
    {
        switch (next.Type)
        {
            // A held Escape goes back once. Its repeats fall through to the next case, where
            // neither table knows the key.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_ESCAPE && !next.key.repeat:
                world.Input.Back(at);
                break;
            // Letters are missing from the plain table because they come as text input. With Ctrl
            // held only the shortcuts count, so Ctrl+Left does nothing, while Ctrl+Alt+V looks in
            // the plain table and does not paste.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeysUnder(next.key.mod).TryGetValue(next.key.key, out var key):
                world.Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Keyboard.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // Each event replaces the whole unfinished text, and an empty one clears it.
                world.Keyboard.Composition = next.edit.GetText() ?? "";
                break;
        }
    }

    /// <summary>Has the system's text input, and with it any input method, on for just as long as the app's keyboard is open.</summary>
    /// <returns>Whether it told the system.</returns>
    public bool FollowKeyboard()
    {
        if (typing == world.Keyboard.IsOpen)
        {
            return false;
        }

        typing = world.Keyboard.IsOpen;
        if (typing)
        {
            // The area is measured only on opening, so a keyboard that moves while open is not
            // followed. SDL wants it in window coordinates.
            var strip = window.PointerViewport.ToWindow(world.Keyboard.Area);
            var area = new SDL_Rect { x = strip.Left, y = strip.Top, w = strip.Width, h = strip.Height };
            SDL_SetTextInputArea(window.Handle, &area, 0);
            SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
        }

        return true;
    }

    // Some keyboards type letters with Ctrl and Alt together.
    private static Dictionary<SDL_Keycode, EditKey> KeysUnder(SDL_Keymod modifiers) =>
        (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0
            ? Shortcuts
            : PlainKeys;
}
