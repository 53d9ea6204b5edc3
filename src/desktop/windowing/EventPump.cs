/*
 * Drains SDL's event queue once per frame and turns the events into calls on the host and its
 * input. Pump takes them one at a time and passes each to Handle, which ignores kinds it has no
 * case for; mouse positions go through OnScreen first. The only state kept is IsMinimised, which
 * the frame loop reads to choose how long the next Pump may wait.
 */
using SDL;
using Zephrin.Desktop.Rendering;
using Zephrin.Engine.Input;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Zephrin.Desktop.Windowing;

/// <summary>Tells the application what happens to its window. Events are queued, so even the shortest click arrives.</summary>
internal sealed unsafe class EventPump(GlWindow window, Host host)
{
    public bool IsMinimised { get; private set; }

    /// <summary>Passes on everything that has happened, waiting so long for the first event if there is none.</summary>
    public void Pump(int waitMilliseconds)
    {
        SDL_Event next;
        // Only the first call may block. Once an event has come the wait drops to 0, so the loop
        // empties the queue and ends.
        for (var wait = waitMilliseconds; SDL_WaitEventTimeout(&next, wait); wait = 0)
            Handle(next);
    }

    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_F8 => Key.F8,
        _ => null,
    };

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                host.Input.Move(OnScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Press(OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                host.Input.Release(OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                host.Input.Scroll(next.wheel.y);
                break;
            // A key that KeyOf maps to null is dropped. Holding Escape gives one KeyDown, while
            // holding Backspace goes on giving them, so that it keeps deleting.
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key && (!next.key.repeat || key == Key.Backspace):
                host.Input.KeyDown(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                host.Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                host.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = next.Type == SDL_EVENT_WINDOW_MINIMIZED;
                host.SetMinimised(IsMinimised);
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                host.Quit();
                break;
        }
    }

    /// <summary>The point of the logical screen under a point of the window. Beside the picture it lies off the screen.</summary>
    private Vector2 OnScreen(float x, float y)
    {
        var (width, height) = window.PixelSize;
        var screen = PixelArea.Letterboxed(width, height);
        var pixel = new Vector2(x, y) * window.PixelDensity;
        // SDL counts y downwards and the screen upwards. At density 2 in a window 1000 pixels
        // high, y = 100 becomes pixel 200, then 800 from the bottom, before the margin comes off
        // and the scale is divided out.
        return new Vector2(pixel.X - screen.X, height - pixel.Y - screen.Y) / screen.Scale;
    }
}
