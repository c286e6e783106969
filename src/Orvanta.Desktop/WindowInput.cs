/*
 * Turns SDL events into calls on the runtime, the stage's pointer and the focused text field. Once
 * a frame FrameLoop calls Pump, which empties the event queue and then matches the input method to
 * the focus; when it draws, it asks TakeExposure whether to paint everything anew. SDL gives mouse
 * positions in window points while the stage uses root units, so ToRoot and ToWindow convert
 * between them by way of pixels.
 */
namespace Orvanta.Desktop;

/// <summary>Hands the window's events to the engine and the stage.</summary>
internal sealed unsafe class WindowInput(Runtime runtime, Stage stage, NativeWindow window)
{
    /// <summary>
    /// The field that the input method was last started for, or null while it is off.
    /// </summary>
    private TextInput? typingInto;
    /// <summary>
    /// Stays set while the window is hidden, because FrameLoop takes it only when it draws.
    /// </summary>
    private bool exposed;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Dispatch(next);
        // Comes after the events, since one of them may have moved the focus.
        FollowFocus();
    }

    /// <summary>True once after the system has asked for the whole picture again.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref exposed, false);

    /// <summary>
    /// The event is passed by value, so the lambda keeps its own copy while Pump reuses its
    /// variable.
    /// </summary>
    private void Dispatch(SDL_Event happened) => runtime.Dispatch(() => Handle(happened));

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            // StopSignals pushes the same quit event, so Ctrl+C ends up here as well.
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Only noted here, so several such events before a frame cost one full repaint.
                exposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToRoot(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(ToRoot(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(ToRoot(e.button.x, e.button.y), e.button.clicks);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both axes become one number. SDL counts y as positive away from the user, so a
                // notch towards the user, y = -1, gives +1.
                stage.Pointer.Wheel(ToRoot(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.x - e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Press(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Characters arrive here, already shaped by the keyboard layout or input method;
                // key events supply only editing commands.
                stage.Keyboard.Focused?.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Focused?.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private void Press(SDL_KeyboardEvent key)
    {
        // Holding Escape goes back once: its repeats fall through to Editing, which returns null
        // for them. Editing keys do repeat.
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            runtime.PressBack();
        else if (Editing(key) is { } edit)
            stage.Keyboard.Focused?.Press(edit);
    }

    /// <summary>
    /// Null means no editing command. A plain V is null too and arrives as text; with Ctrl or the
    /// GUI key it pastes.
    /// </summary>
    private static EditKey? Editing(SDL_KeyboardEvent key) =>
        key.key switch
        {
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
                EditKey.Paste,
            _ => null,
        };

    /// <summary>The input method is on only while a field has the focus, with its candidates beside that field.</summary>
    private void FollowFocus()
    {
        if (typingInto == stage.Keyboard.Focused)
            return;
        typingInto = stage.Keyboard.Focused;
        if (typingInto == null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var corner = ToWindow(typingInto.LocalToRoot(Vector2.Zero));
        // Converting both corners and subtracting brings the stage's scale into the size.
        var size = ToWindow(typingInto.LocalToRoot(typingInto.Size)) - corner;
        var area = new SDL_Rect
        {
            x = (int)corner.X,
            y = (int)corner.Y,
            w = (int)size.X,
            h = (int)size.Y,
        };
        // Set before input starts, so that the candidates open beside the right field.
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// At a density of 2, the mouse at (100, 50) is over pixel (200, 100), which the renderer then
    /// maps to root units.
    /// </summary>
    private Vector2 ToRoot(float x, float y) => stage.Renderer.PixelToRoot(new Vector2(x, y) * window.PixelDensity);

    private Vector2 ToWindow(Vector2 point) => stage.Renderer.RootToPixel(point) / window.PixelDensity;
}
