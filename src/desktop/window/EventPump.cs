/*
 * Drains SDL's queue on each Pump and passes on what the game needs through Input.Send. Handle
 * turns keys, text, mouse and fingers into InputEvents, and leaves the rest to HandleWindow, which
 * updates the window or reports focus and suspension. Quitting and being minimised are kept as
 * flags to read after Pump. Frames of a live resize are played inside SDL_PollEvent, so an
 * exception from one is held back until the queue is empty.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>Turns the window system's events into the engine's. They come from a queue, so no press is too short to be seen.</summary>
internal sealed unsafe partial class EventPump(GameWindow window, bool trace)
{
    // The game saw nothing of the key that switched full screen, and sees nothing of its release either.
    private SDL_Scancode switchKey;

    public bool Minimised { get; private set; }
    public bool QuitRequested { get; private set; }

    public void Pump()
    {
        // Comes before the polling, so that SDL makes text events for this round only if the game
        // wants text now.
        window.AcceptText(Input.WantsText);
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        // The exception stays stored after it is thrown: the watch plays no more frames, and a
        // further Pump would throw it again.
        ThrowWhatTheWatchCaught();
    }

    /// <summary>F11 anywhere, and Alt+Enter, which is therefore never Enter to the game.</summary>
    private static bool SwitchesFullScreen(SDL_Scancode place, SDL_Keymod modifiers) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_F11 => true,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER =>
            (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0 && (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) == 0,
        _ => false,
    };

    /// <summary>
    /// Goes by the key's place on the keyboard, not by the letter printed on it; typed characters
    /// come as text events. Letters are mapped by offset, so Key must list A to Z in unbroken
    /// order: the place of D lies 3 after A and gives Key.A + 3.
    /// </summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (place - SDL_Scancode.SDL_SCANCODE_A),
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.LeftArrow,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.RightArrow,
        SDL_Scancode.SDL_SCANCODE_UP => Key.UpArrow,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.DownArrow,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_Scancode.SDL_SCANCODE_MINUS => Key.Minus,
        SDL_Scancode.SDL_SCANCODE_EQUALS => Key.Equal,
        _ => Key.None,
    };

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;
            // Must stand before the general key case, or Alt+Enter would reach the game as Enter.
            // Repeats are swallowed here too, but only the first press toggles, so holding the key
            // does not flicker between the modes.
            case SDL_EVENT_KEY_DOWN when SwitchesFullScreen(e.key.scancode, e.key.mod):
                if (!e.key.repeat)
                    window.ToggleFullScreen();
                switchKey = e.key.scancode;
                break;
            // Matches by key alone, since Alt may be let go before Enter. Clearing the field lets
            // the key's next ordinary release through.
            case SDL_EVENT_KEY_UP when e.key.scancode == switchKey:
                switchKey = SDL_Scancode.SDL_SCANCODE_UNKNOWN;
                break;
            // Repeats and keys without a mapping fail this guard and end in HandleWindow, which
            // ignores them.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyAt(e.key.scancode) is var key and not Key.None:
                Send(new InputEvent(e.key.down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                Send(new InputEvent(InputEventKind.Text, Text: e.text.GetText() ?? ""));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                SendMouse(e.button.down ? InputEventKind.PointerDown : InputEventKind.PointerUp, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                SendMouse(InputEventKind.PointerMove, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                SendMouse(InputEventKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y, new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                SendFinger(e.tfinger);
                break;
            default:
                HandleWindow(e.Type);
                break;
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            // Size in pixels, density and refresh rate can each change when the window moves to
            // another display, even if its size in units does not.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                window.NoteBounds();
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN when trace:
                Console.WriteLine($"window: {(type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN ? "full screen" : "windowed")} after frame {Time.Frame}");
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Send(new InputEvent(InputEventKind.FocusGained));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Send(new InputEvent(InputEventKind.FocusLost));
                break;
            // Both cases share one body, and their guards let through only a real change.
            // Suspended and Resumed therefore alternate: a second minimise event, or a maximise of
            // a window in plain sight, sends nothing.
            case SDL_EVENT_WINDOW_MINIMIZED when !Minimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when Minimised:
                Minimised = !Minimised;
                Send(new InputEvent(Minimised ? InputEventKind.Suspended : InputEventKind.Resumed));
                break;
        }
    }

    /// <summary>
    /// SDL gives the mouse in window units and the game gets pixels: at a density of 2, (100, 50)
    /// becomes (200, 100). The scroll amount is not scaled.
    /// </summary>
    private void SendMouse(InputEventKind kind, float x, float y, Vector2 scroll = default) =>
        Send(new InputEvent(kind, Pointer: InputEvent.Mouse, Position: new Vector2(x, y) * window.PixelDensity, Scroll: scroll));

    private void SendFinger(SDL_TouchFingerEvent finger)
    {
        // A laptop's track pad reports fingers too, but they point at nothing on the screen.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Only the four finger events get this far, so the last arm stands for a cancelled touch.
        // Finger positions run from 0 to 1 across the window, hence the scaling by Screen.Size
        // below: (0.5, 0.25) on 1920 by 1080 is (960, 270).
        var kind = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEventKind.PointerDown,
            SDL_EVENT_FINGER_MOTION => InputEventKind.PointerMove,
            SDL_EVENT_FINGER_UP => InputEventKind.PointerUp,
            _ => InputEventKind.PointerCancel,
        };

        // SDL never numbers a finger 0, which is our mouse.
        Send(new InputEvent(kind, Pointer: (long)finger.fingerID, Position: new Vector2(finger.x, finger.y) * Screen.Size));
    }

    private void Send(InputEvent e)
    {
        if (trace && e.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp)
            Console.WriteLine($"input: {e.Kind} {e.Key}");
        else if (trace && e.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp)
            Console.WriteLine($"input: {e.Kind} at {e.Position.X:0},{e.Position.Y:0}");
        else if (trace && e.Kind is InputEventKind.FocusLost or InputEventKind.FocusGained or InputEventKind.Suspended or InputEventKind.Resumed)
            Console.WriteLine($"input: {e.Kind} after frame {Time.Frame}");
        Input.Send(e);
    }
}
