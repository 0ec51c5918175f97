/*
 * Empties SDL's event queue once per call of PostPending, translating each event and posting those
 * that mean something to the engine. Closing is not posted but kept in IsClosed, while minimising
 * both changes IsMinimised and posts a pause. GameLoop reads the two flags after pumping, to
 * decide whether to step, nap or leave.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace CrateMarch.Desktop;

/// <summary>Hands what happens to the window on to the engine, in order.</summary>
internal sealed unsafe class EventPump(Window window)
{
    /// <summary>
    /// Shift is left out, so a key pressed with Shift alone does not count as chorded.
    /// </summary>
    private const SDL_Keymod Chords = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;

    public bool IsClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    public void PostPending()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Once set it stays set, whatever events follow.
            IsClosed |= next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_DESTROYED;
            if (Translate(next) is { } happening) Input.Post(happening);
        }
    }

    /// <summary>
    /// With null for the event, SDL leaves it in the queue, where the next PostPending finds it.
    /// </summary>
    public static void WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(e.wheel.y),
        SDL_EVENT_KEY_DOWN when KeyMap.ToKey(e.key.key) is var key and not Key.None =>
            new InputEvent.KeyPressed(key, Chorded: (e.key.mod & Chords) != 0, e.key.repeat),
        SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new InputEvent.TextTyped(text),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.PointerLost(),
        SDL_EVENT_WINDOW_MINIMIZED => SetMinimised(true),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => SetMinimised(false),
        _ => null,
    };

    /// <summary>A window is also "restored" when it stops being maximised, which is no resume.</summary>
    private InputEvent.PauseChanged? SetMinimised(bool minimised)
    {
        // Minimise, restore, then leave the maximised state: the first two post true and false,
        // and the third changes nothing and posts nothing.
        if (minimised == IsMinimised) return null;
        IsMinimised = minimised;
        return new InputEvent.PauseChanged(minimised);
    }
}
