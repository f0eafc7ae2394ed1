/*
 * Drains SDL's event queue and passes on to the engine the events it has a use for, in the order
 * they were queued. The public Deliver polls, the private one picks the engine call by event type,
 * and Button and Meaning sort out mouse buttons and keys. Pointer positions go through the
 * window's ToPixels first. A close request is only recorded, for the owner to act on.
 */
namespace Corvalen.Desktop;

/// <summary>Tells the engine what the mouse, the keyboard and the window's focus did.</summary>
internal sealed class WindowEvents(GameWindow window, Engine engine)
{
    /// <summary>
    /// Once true it stays true, as nothing here sets it back.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public unsafe void Deliver()
    {
        // Each poll overwrites this one struct, so an event is handled before the next is fetched;
        // false means the queue is empty.
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                engine.Input.PointerMove(window.ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                engine.Input.Wheel(window.ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // A key for which Meaning gives null fails this guard and is dropped; characters
            // arrive as text input instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Meaning(e.key) is { } key:
                engine.Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                engine.Input.TypeText(e.text.GetText() ?? "");
                break;
        }
    }

    private void Button(SDL_MouseButtonEvent e)
    {
        // The left button reports press and release, X1 its press alone.
        if (e.Button == SDLButton.SDL_BUTTON_LEFT && e.down)
            engine.Input.PointerDown(window.ToPixels(e.x, e.y));
        else if (e.Button == SDLButton.SDL_BUTTON_LEFT)
            engine.Input.PointerUp(window.ToPixels(e.x, e.y));
        else if (e.Button == SDLButton.SDL_BUTTON_X1 && e.down)
            engine.Input.PressKey(Key.Back);
    }

    // A held Esc must not close one screen after another.
    private static Key? Meaning(SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !e.repeat => Key.Back,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };
}
