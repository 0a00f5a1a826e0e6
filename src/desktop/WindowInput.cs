/*
 * Turns SDL's waiting events into calls on Input each time Poll runs. Mouse, wheel, text and key
 * events are passed on as they are read, while fingers are gathered in _fingers and reported
 * together once the queue is empty. Last, text input is started or stopped to follow Input.Focus.
 * Mouse and finger positions go through the window's PointerViewport to become screen positions.
 */
namespace Quen.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>
    /// Keyed by SDL's finger id and kept between polls; an entry goes only after its Ended or
    /// Canceled touch has been reported.
    /// </summary>
    private readonly Dictionary<ulong, Touch> _fingers = [];
    /// <summary>
    /// The field that text input was last started for, or null while it is stopped.
    /// </summary>
    private TextField? _typingInto;

    public void Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Report(happened);
        ReportFingers();
        FollowFocus();
    }

    private void Report(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                ReportMove(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The position goes first, so that the press or release counts where it happened
                // and not at the last reported motion.
                ReportMove(happened.button.x, happened.button.y);
                Input.ReportButton(happened.button.down);
                Input.ReportKey(Key.MouseLeft, happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button is SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE:
                Input.ReportKey(happened.button.Button == SDLButton.SDL_BUTTON_RIGHT ? Key.MouseRight : Key.MouseMiddle, happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP
                or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(happened.Type, happened.tfinger);
                break;
            // A leave while Input.IsDown is set is dropped, so a drag out of the window keeps its
            // last position.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.IsDown:
                Input.ReportMove(new Vector2(-1));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Scrolling right counts like scrolling down: x = 1 with y = 0 gives -1, the same
                // as y = -1 alone.
                Input.ReportWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.ReportComposition(happened.edit.GetText() ?? "");
                break;
            // Repeats are let through here, so holding the key goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.ReportBackspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happened.key.key == SDL_Keycode.SDLK_V && (happened.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                Input.ReportPaste();
                break;
            // Repeats are dropped, so a held key is reported down once. A release passes even
            // while a field has the focus; otherwise a key pressed before the focus came would
            // stay down.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat && Polled(happened.key.key) is { } key:
                // Keys steer only while nobody types.
                if (Input.Focus == null || !happened.key.down)
                    Input.ReportKey(key, happened.key.down);
                break;
        }
    }

    private static Key? Polled(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        _ => null,
    };

    private void Finger(SDL_EventType type, SDL_TouchFingerEvent finger)
    {
        Vector2 at = FingerPoint(finger.x, finger.y);
        _fingers.TryGetValue((ulong)finger.fingerID, out Touch known);
        // A finger that lands and moves before the next report stays Began, so its start is not
        // lost.
        TouchPhase phase = type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
            _ => known.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved,
        };
        // Steps add up until ReportFingers sets Delta back to zero: a finger last reported at x =
        // 10 that moves to 13 and then 18 has a Delta of 3, then 3 + 18 - 13 = 8.
        Vector2 moved = type == SDL_EventType.SDL_EVENT_FINGER_DOWN ? Vector2.Zero : known.Delta + at - known.Position;
        _fingers[(ulong)finger.fingerID] = new Touch(at, phase, moved);
    }

    /// <summary>Every finger on the glass once a frame; one that did not move is stationary, one that left is reported a last time.</summary>
    private void ReportFingers()
    {
        // The loop runs over a copy, because its body removes and replaces entries.
        foreach ((ulong id, Touch touch) in _fingers.ToArray())
        {
            Input.ReportTouch(touch);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                _fingers.Remove(id);
            else
                _fingers[id] = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
    }

    /// <summary>
    /// SDL gives finger positions as shares of the window, so they are first scaled to the units of
    /// mouse positions: x = 0.5 in a window 800 wide becomes 400.
    /// </summary>
    private Vector2 FingerPoint(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        return window.PointerViewport.ToScreen(new Vector2(x * width, y * height));
    }

    private void ReportMove(float x, float y) => Input.ReportMove(window.PointerViewport.ToScreen(new Vector2(x, y)));

    /// <summary>Text input is on only while a field has the focus, with the input method's candidates next to that field.</summary>
    private void FollowFocus()
    {
        // SDL is told only when the focus moves to another field or to none, not on each poll.
        if (_typingInto == Input.Focus)
            return;
        _typingInto = Input.Focus;
        if (_typingInto == null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        Viewport viewport = window.PointerViewport;
        Vector2 size = _typingInto.Node.Size * viewport.Scale;
        // The centre is taken to window units, then half the size is subtracted: a centre of (200,
        // 100) and a size of (80, 20) give the corner (160, 90).
        Vector2 corner = Vector2.Transform(_typingInto.Node.ScreenCenter, viewport.ScreenToDevice) - size / 2;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
