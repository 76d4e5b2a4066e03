/*
 * Pump drains SDL's event queue and passes each event through Handle to the runtime or its input.
 * Only then does it compare text entry and cursor with the input's state, because the events just
 * handled may have changed it. KeyOf maps physical keys to the engine's, and ToCanvas maps pointer
 * positions to canvas coordinates. The window must be open before this object is made, as the
 * cursor needs SDL video.
 */
using Harvostel.Engine.Scene;
using Harvostel.Engine.Ui;
using SDL;
using static SDL.SDL3;

namespace Harvostel.Desktop.Window;

/// <summary>Turns the window's events into the engine's input, and keeps the cursor and text entry in step with the game.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, Runtime runtime) : IDisposable
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
        [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
        [SDL_Scancode.SDL_SCANCODE_X] = Key.X,
    };

    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// Mirrors the cursor last set, so that SDL is called only when it has to change.
    /// </summary>
    private bool showsHand;

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        bool typing = runtime.Input.Keyboard is not null;
        // SDL is asked for its actual state, so text entry is started or stopped only on a
        // mismatch.
        if (typing != SDL_TextInputActive(window.Handle))
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        // The assignment flips the flag first, and its new value picks the cursor.
        if (showsHand != runtime.Input.IsOverButton)
            SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());
    }

    /// <summary>
    /// Belongs before the window's Dispose, which shuts SDL down.
    /// </summary>
    public void Dispose() => SDL_DestroyCursor(hand);

    // Keys are known by their place, so that paste works under a Persian layout too.
    private static Key? KeyOf(SDL_KeyboardEvent e) =>
        e.scancode == SDL_Scancode.SDL_SCANCODE_V && (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            ? Key.Paste
            : Keys.TryGetValue(e.scancode, out var key) ? key : null;

    private void Handle(SDL_Event e)
    {
        var input = runtime.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes are added up, so sideways scrolling acts as scrolling too.
                input.Wheel(e.wheel.y + e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            // Holding a key repeats it, which suits Backspace and the arrows; Escape and Enter
            // count once per press. V without Ctrl or the GUI key maps to nothing here and arrives
            // only as text.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key && (!e.key.repeat || key is not (Key.Escape or Key.Enter)):
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// Uses Size, not the pixel size, because pointer events come in window units. It is read anew
    /// each time, so a resize takes effect at once.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => new Viewport(window.Size.Width, window.Size.Height).ToCanvas(new Vector2(x, y));
}
