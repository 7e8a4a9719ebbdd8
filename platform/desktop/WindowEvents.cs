using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace SecondLook.Desktop;

/// <summary>Hands the window's events to the game, and keeps the cursor and text input in step with it.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private (bool Text, bool Hand, bool Awake) wanted;

    public bool CloseRequested { get; private set; }

    /// <summary>SDL's nanoseconds at the zero of the runtime's real time, which the loop keeps up with each frame.</summary>
    public double Origin { get; set; }

    /// <summary>Now, in the runtime's real time.</summary>
    public double Now => (SDL_GetTicksNS() - Origin) / 1e9;

    public void Pump()
    {
        window.X11?.AskTheTime();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Deliver(in next);
        }
    }

    /// <summary>
    /// Sleeps until the next event, or for so long. A key is best read as it comes: what it means depends on the layout,
    /// which an on-screen keyboard may change for just that letter.
    /// </summary>
    public void Await(double seconds)
    {
        window.X11?.AskTheTime();
        SDL_Event next;
        if (SDL_WaitEventTimeout(&next, (int)(seconds * 1000)))
        {
            Deliver(in next);
        }
    }

    public void FollowGame()
    {
        var now = (Text: runtime.Ui.WantsText, Hand: runtime.Ui.IsOverButton, Awake: Screen.NeverSleep);
        if (now.Text != wanted.Text)
        {
            _ = now.Text ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        if (now.Hand != wanted.Hand)
        {
            SDL_SetCursor(now.Hand ? hand : SDL_GetDefaultCursor());
        }

        if (now.Awake != wanted.Awake)
        {
            _ = now.Awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        wanted = now;
    }

    private static Key KeyOf(SDL_Keycode code) => (uint)code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)((uint)code - SDLK_A),
        SDLK_SPACE => Key.Space,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_ESCAPE => Key.Escape,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        _ => Key.Other,
    };

    private void Deliver(in SDL_Event next)
    {
        var input = runtime.Input;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(Point(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.MovePointer(new Vector2(-1));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                input.PressPointer(Point(next.button.x, next.button.y), WentDownAt(next.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                input.ReleasePointer(Point(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN:
                input.PressKey(KeyOf(next.key.key), (int)next.key.scancode, WentDownAt(next.key.timestamp));
                break;
            case SDL_EVENT_KEY_UP:
                input.ReleaseKey(KeyOf(next.key.key), (int)next.key.scancode);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.EnterText(next.text.GetText() ?? "", WentDownAt(next.text.timestamp));
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure(runtime);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetBackground(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                runtime.ReportLowMemory();
                break;
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
        }
    }

    /// <summary>The moment of the event's key or button, in the runtime's real time.</summary>
    private double WentDownAt(ulong timestamp) => ((window.X11?.WentDownAt(timestamp) ?? timestamp) - Origin) / 1e9;

    /// <summary>From the window's points, counted from the top, to pixels from the bottom.</summary>
    private Vector2 Point(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new Vector2(x * density, Screen.Height - 1 - y * density);
    }
}
