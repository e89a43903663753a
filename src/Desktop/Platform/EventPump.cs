/*
 * Empties SDL's event queue and turns the events that matter to the game into calls on the input
 * queue. Drain polls until nothing is left and passes each event to Handle, which picks the call
 * by type and drops the rest. Positions go through ToScreen and keys through KeyAt on the way. A
 * request to close only raises a flag, which stays up.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace SmallChange.Desktop.Platform;

/// <summary>Hands the window's events to the game, each one, in order and in screen pixels.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputQueue input)
{
    public bool WasAskedToClose { get; private set; }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Goes by a key's place on the keyboard, not by the letter that the layout gives it. Letters
    /// and digits are found by distance, so Key has to hold them in SDL's order: C lies 2 after A
    /// and gives Key.A + 2. Zero stands alone because SDL puts it after 9.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WasAskedToClose = true;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToScreen(e.motion.x, e.motion.y));
                break;
            // GameWindow turns off the mouse events that SDL makes from touches, so a finger does
            // not arrive a second time as the pointer.
            case SDL_EVENT_FINGER_DOWN:
                input.FingerDown((long)e.tfinger.fingerID, ToScreen(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.FingerMove((long)e.tfinger.fingerID, ToScreen(e.tfinger));
                break;
            // A cancelled touch ends like a lifted one, or its finger would stay down.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.FingerUp((long)e.tfinger.fingerID, ToScreen(e.tfinger));
                break;
            // Repeats of a held key are dropped, so one press gives one KeyDown. Keys that KeyAt
            // does not know match no case.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyAt(e.key.scancode) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeft();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.FocusLost();
                break;
        }
    }

    private Vector2 ToScreen(float x, float y) => new Letterbox(window.Size).ToScreen(new Vector2(x, y));

    /// <summary>
    /// SDL gives a finger's place as a share of the window: 0.5 across a window 540 wide becomes
    /// 270, in the units of mouse events.
    /// </summary>
    private Vector2 ToScreen(in SDL_TouchFingerEvent finger) => ToScreen(finger.x * window.Size.Width, finger.y * window.Size.Height);
}
