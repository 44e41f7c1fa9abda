/*
 * Drains SDL's event queue and turns the events into calls on the world: pointer, wheel, text and
 * key events go to its input, while focus and visibility events set its focus and pause state.
 * Pump passes each event through TakeInput and then TakeLifeCycle, whose cases do not overlap, so
 * at most one of them acts. A request to close is only recorded, for the owner of the loop to act
 * on.
 */
using SDL;
using static SDL.SDL3;

namespace Plovandra.Desktop;

/// <summary>Hands what happens to the window on to the world.</summary>
internal sealed unsafe class WindowEvents(World world, GameWindow window)
{
    /// <summary>Short enough for a signal to end a minimised game promptly.</summary>
    private const int LongestWaitMilliseconds = 100;

    /// <summary>
    /// The last position of a motion or left button event, in real pixels, kept so that a window
    /// going out of sight can release the pointer there.
    /// </summary>
    private Vector2 _pointer;

    /// <summary>
    /// Stays true once set.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>
    /// With null for the event, SDL leaves the one that ended the wait in the queue, where Pump
    /// finds it.
    /// </summary>
    public static void AwaitNext() => SDL_WaitEventTimeout(null, LongestWaitMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            TakeInput(next);
            TakeLifeCycle(next.Type);
        }
    }

    /// <summary>
    /// Other mouse buttons and keys match no case and are dropped.
    /// </summary>
    private void TakeInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(PointerAt(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Press(PointerAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Release(PointerAt(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                world.Input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_BACKSPACE:
                world.Input.Hit(Key.Backspace);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                world.Input.Hit(Key.Enter);
                break;
        }
    }

    private void TakeLifeCycle(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                world.HasFocus = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                // A window that is out of sight never hears of the button coming up.
                world.Input.Release(_pointer);
                world.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                world.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
        }
    }

    /// <summary>
    /// Remembers the position as well as returning it. SDL reports window units, so at a density of
    /// 2 the point (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 PointerAt(float x, float y) => _pointer = new Vector2(x, y) * window.PixelDensity;
}
