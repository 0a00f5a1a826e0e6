namespace Quen.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private TextField? _typingInto;

    public void Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Report(happened);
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
                ReportMove(happened.button.x, happened.button.y);
                Input.ReportButton(happened.button.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !Input.IsDown:
                Input.ReportMove(new Vector2(-1));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.ReportWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.ReportText(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.ReportComposition(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_BACKSPACE:
                Input.ReportBackspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when happened.key.key == SDL_Keycode.SDLK_V && (happened.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                Input.ReportPaste();
                break;
        }
    }

    private void ReportMove(float x, float y) => Input.ReportMove(window.PointerViewport.ToScreen(new Vector2(x, y)));

    /// <summary>Text input is on only while a field has the focus, with the input method's candidates next to that field.</summary>
    private void FollowFocus()
    {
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
        Vector2 corner = Vector2.Transform(_typingInto.Node.ScreenCenter, viewport.ScreenToDevice) - size / 2;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
