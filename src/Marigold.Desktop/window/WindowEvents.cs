/*
 * Drains SDL's event queue and turns what it finds into input for Runtime, notes to the GameWindow
 * or a request to close. TakeAll passes the queued events one by one to Take, in the order they
 * came, then fits the screen to the window. Pointer positions leave here as pixels counted from
 * the bottom, so Runtime.Screen must have its current size before they are converted. Await only
 * waits: the event that ends the wait stays in the queue for TakeAll.
 */
using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Hands the window's events to the game. They come from the queue: polling the mouse would miss a quick click.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Left of and below the picture, whose pixels count from 0 at the bottom left, so the pointer
    /// rests on nothing.
    /// </summary>
    private static readonly Vector2 Outside = new(-1, -1);

    /// <summary>
    /// Follows the left button alone. While it is held, leaving the window posts no Outside, so a
    /// drag keeps its last position.
    /// </summary>
    private bool isMouseDown;

    /// <summary>
    /// Once set it stays set; the caller decides when to act on it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until there is an event to take, or the time is over.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void TakeAll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Take(next);
        // Runs even when the queue was empty, so the screen has the window's pixel size whenever
        // this returns.
        FitScreen();
    }

    public void FitScreen()
    {
        var (width, height) = window.PixelSize;
        Runtime.Screen.Resize(width, height);
    }

    private void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            // Resizes at once rather than after the queue, because later events in it are
            // converted with the new screen height.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitScreen();
                window.NoteChange();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NoteChange();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.NoteFullscreen(e.Type == SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isMouseDown:
                Runtime.Input.Post(new Touch(Touch.Mouse, TouchPhase.Moved, Outside));
                break;
            // With 2 pixels per point and a screen 1440 pixels high, a y of 100 is posted as 1440
            // - 200 = 1240.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PostMouse(TouchPhase.Moved, e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                isMouseDown = e.button.down;
                PostMouse(isMouseDown ? TouchPhase.Began : TouchPhase.Ended, e.button.x, e.button.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Runtime.Input.PostWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PostFinger(TouchPhase.Began, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                PostFinger(TouchPhase.Moved, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                PostFinger(TouchPhase.Ended, e.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                PostFinger(TouchPhase.Cancelled, e.tfinger);
                break;
            // Repeats are left out, or holding the key would flip the window back and forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && IsFullscreenSwitch(e.key):
                window.SwitchFullscreen();
                break;
            // A key that KeyOf does not know gives null, matches no case and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.key) is { } key:
                Runtime.Input.Post(key);
                break;
        }
    }

    // The window counts points from its top; the game counts pixels from the bottom.
    private void PostMouse(TouchPhase phase, float x, float y) => Runtime.Input.Post(
        new Touch(Touch.Mouse, phase, new Vector2(x * window.PixelsPerPoint, Runtime.Screen.Height - y * window.PixelsPerPoint)));

    /// <summary>
    /// SDL gives fingers as fractions of the window from its top: on a screen 720 pixels high, a y
    /// of 0.25 becomes 0.75 * 720 = 540.
    /// </summary>
    private static void PostFinger(TouchPhase phase, in SDL_TouchFingerEvent finger)
    {
        // Fingers on a trackpad are not on the picture; they move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Runtime.Input.Post(new Touch((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * Runtime.Screen.Size));
    }

    /// <summary>F11, or Alt with Enter.</summary>
    private static bool IsFullscreenSwitch(in SDL_KeyboardEvent key) => key.key == SDL_Keycode.SDLK_F11
        || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        _ => null,
    };
}
