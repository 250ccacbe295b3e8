/*
 * Turns SDL window events into presses, moves and releases at points of the app's screen. Mouse
 * events pass through the one MouseGestures held here, which plays them as touches on the world's
 * input, while finger events go to that input directly under SDL's own finger ids. Handle takes
 * one event at a time; Update has to run once before each frame, or a wheel zoom would not
 * advance.
 */
using SDL;

namespace Lumesk.Desktop;

/// <summary>Passes the window's mouse, pen and finger events on, as points of the app's screen. A pen arrives as a mouse.</summary>
internal sealed class PointerEvents(World world, AppWindow window)
{
    private readonly MouseGestures mouse = new(world.Input);

    public MouseGestures Mouse => mouse;

    public void Update() => mouse.Update();

    public void Handle(in SDL_Event next, double at)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(next.button) is { } button:
                mouse.Press(button, ToScreen(next.button.x, next.button.y), at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button) is { } button:
                mouse.Release(button, ToScreen(next.button.x, next.button.y), at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                mouse.Move(ToScreen(next.motion.x, next.motion.y), at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                mouse.Wheel(ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y, next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                world.Input.Press((long)next.tfinger.fingerID, ToScreen(next.tfinger), at: at);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                world.Input.Move((long)next.tfinger.fingerID, ToScreen(next.tfinger), at);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                world.Input.Release((long)next.tfinger.fingerID, ToScreen(next.tfinger), at);
                break;
            // No finger id is passed on: the cancel goes to the input as a whole, not just to the
            // finger that the event names.
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                world.Input.CancelAll();
                break;
        }
    }

    /// <summary>
    /// Null, as for a side button, makes the guards in Handle fail, so that the event matches no
    /// case and is dropped.
    /// </summary>
    private static MouseButton? ButtonOf(in SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Primary,
        SDLButton.SDL_BUTTON_MIDDLE or SDLButton.SDL_BUTTON_RIGHT => MouseButton.Secondary,
        _ => null,
    };

    private Vector2 ToScreen(float x, float y) => window.PointerViewport.ToScreen(x, y);

    /// <summary>
    /// SDL gives a finger's place as a share of the window, so 0.5 in a window 800 wide becomes 400
    /// before it is converted like a mouse position.
    /// </summary>
    private Vector2 ToScreen(in SDL_TouchFingerEvent finger)
    {
        var viewport = window.PointerViewport;
        return viewport.ToScreen(finger.x * viewport.WindowWidth, finger.y * viewport.WindowHeight);
    }
}
