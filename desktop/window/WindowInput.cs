/*
 * Empties SDL's event queue into the stage, the keyboard and the pointer, and afterwards brings
 * the cursor and the text input into line with what the stage wants. FrameLoop calls Deliver
 * before the stage's tick and FollowStage after it, so the second sees the effects of the first.
 * The fields remember what SDL was last told, so that it is called only on a change. Positions
 * pass between the mouse's units, pixels and the stage's own units on the way.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;
using Pointer = Postcard.Engine.Pointer;

namespace Postcard.Desktop;

/// <summary>Carries the window's events to the stage, and the stage's wishes for the cursor and for typing back.</summary>
sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>
    /// Made with the object, so SDL's video must be running by then; the window given to the
    /// constructor has seen to that.
    /// </summary>
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool showsHand;
    ITypingTarget? typingInto;
    Rect caret;

    /// <summary>Whether anything happened.</summary>
    public bool Deliver()
    {
        var any = false;
        // The step after each event sets the flag, so even an event that nothing handles counts as
        // something that happened.
        for (SDL_Event happening; SDL_PollEvent(&happening); any = true) Deliver(happening);
        return any;
    }

    public void FollowStage()
    {
        if (showsHand != Pointer.IsOverControl)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }
        // The new caret is stored in the same step that passes it on, so a caret at rest costs no
        // further calls.
        if (Keyboard.Focus is { } focus && focus.CaretRect != caret) PlaceInputMethod(caret = focus.CaretRect);
        // This still goes by the focus of the last call, since typingInto changes only further
        // down.
        Keyboard.IsOnScreen = typingInto is not null && SDL_ScreenKeyboardShown(window.Handle);
        if (typingInto == Keyboard.Focus) return;
        // Moving from one field straight to another stops and restarts text input, so each field
        // begins with a session of its own.
        if (typingInto is not null) SDL_StopTextInput(window.Handle);
        typingInto = Keyboard.Focus;
        if (typingInto is not null) SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// Null means that the key does no editing. A plain A ends here and reaches the field as a text
    /// event instead, while Ctrl+A, or Command+A on a Mac, selects all.
    /// </summary>
    static EditKey? EditKeyOf(SDL_Keycode key, bool isCommand) => key switch
    {
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_UP => EditKey.Up,
        SDL_Keycode.SDLK_DOWN => EditKey.Down,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        SDL_Keycode.SDLK_A when isCommand => EditKey.SelectAll,
        SDL_Keycode.SDLK_C when isCommand => EditKey.Copy,
        SDL_Keycode.SDLK_X when isCommand => EditKey.Cut,
        SDL_Keycode.SDLK_V when isCommand => EditKey.Paste,
        _ => null,
    };

    static void Press(in SDL_KeyboardEvent press)
    {
        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // The masks cover the left and the right key, so any shared bit will do. Ctrl+V pastes,
        // but AltGr+V carries Alt as well and is left to type its letter.
        var isCommand = (press.mod & command) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        if (EditKeyOf(press.key, isCommand) is { } key) Keyboard.Press(key, shift: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    void Deliver(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Stage.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Stage.SetPaused(true);
                break;
            // Gaining focus also ends a pause, so the game does not depend on a restore event
            // alone.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED:
                Stage.SetPaused(false);
                break;
            // An exposed window may have lost its picture at an unchanged size, so it takes the
            // same path as a resize.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Refit();
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // The finished text replaces the unfinished one, which must go first or both would
                // stand in the field.
                Keyboard.Compose("");
                Keyboard.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(happening.edit.GetText() ?? "");
                break;
            default:
                DeliverToPointer(happening);
                break;
        }
    }

    void DeliverToPointer(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(OnStage(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Down(OnStage(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Up(OnStage(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both directions become one number: a step up gives 1, and a step to the right
                // gives -1, the same as a step down.
                Pointer.Wheel(happening.wheel.y - happening.wheel.x);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // With the focus gone the button's release may never arrive, so a press under way
                // is called off.
                Pointer.Cancel();
                break;
        }
    }

    /// <summary>
    /// At a density of 2, a mouse at (100, 50) is on pixel (200, 100), which the stage then turns
    /// into its own units.
    /// </summary>
    Vector2 OnStage(float x, float y) => Stage.PixelToScreen(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Goes the opposite way to OnStage, from the stage through pixels to window units, so that the
    /// input method's list opens beside the caret.
    /// </summary>
    void PlaceInputMethod(Rect onStage)
    {
        var place = Rect.Between(
            Stage.ScreenToPixel(onStage.Min) / window.PixelDensity, Stage.ScreenToPixel(onStage.Max) / window.PixelDensity);
        // Fractions are cut off, which could leave a thin caret no width at all, so it gets at
        // least 1.
        var area = new SDL_Rect { x = (int)place.X, y = (int)place.Y, w = Math.Max(1, (int)place.Width), h = (int)place.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
