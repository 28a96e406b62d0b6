using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>The native window and its OpenGL context. Its place, size and fullscreen are kept in the data folder when it closes.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Marigold Cafe";
    private const int FirstWidth = 1280, FirstHeight = 720;
    private const int LeastWidth = 640, LeastHeight = 360;
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly string folder;

    /// <summary>The window as it last stood outside fullscreen, which is what the next run restores beneath a fullscreen.</summary>
    private WindowPlace windowed;

    /// <summary>
    /// What the player last asked for, or the window manager last did. The window's own flag follows a request only once the window
    /// manager has carried it out, which may be after its size has changed, or after the game has been told to close.
    /// </summary>
    private bool isFullscreen;

    /// <param name="folder">The data folder, where its place is kept.</param>
    public GameWindow(string folder)
    {
        this.folder = folder;
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Left without a display, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException("Marigold Cafe needs a display to open its window on, and found none.");

        GlContext.Request();
        var (width, height, place, isKeptFullscreen) = WindowPlace.Fit(WindowPlace.Read(folder), Screens(), FirstSize());
        window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotStartException("Marigold Cafe needs OpenGL 3.3, which this computer's graphics driver does not offer.");

        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        if (place is var (x, y))
            SDL_SetWindowPosition(window, x, y);
        windowed = Measure();
        if (isKeptFullscreen)
            SwitchFullscreen();
    }

    /// <summary>The drawing surface, which on a high-density screen has more pixels than the window has points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public float PixelsPerPoint => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>How long the window's screen shows one frame.</summary>
    public TimeSpan RefreshPeriod
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
        }
    }

    public static void OpenLink(string address)
    {
        Log.Info($"Opening {address}");
        if (!SDL_OpenURL(address))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    public static void SetClipboard(string text) => SDL_SetClipboardText(text);

    /// <param name="rgba">The pixels of a square picture, row by row from the top, with straight alpha.</param>
    public void SetIcon(ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            var surface = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, side * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Between a window and borderless fullscreen on the window's screen.</summary>
    public void SwitchFullscreen()
    {
        var toFullscreen = !isFullscreen;
        if (!SDL_SetWindowFullscreen(window, toFullscreen))
        {
            Log.Warning($"The window could not switch to {(toFullscreen ? "fullscreen" : "a window")}: {SDL_GetError()}");
            return;
        }
        isFullscreen = toFullscreen;
        Log.Info(toFullscreen ? "The window fills the screen." : "The window is a window again.");
    }

    /// <summary>The window manager put the window into fullscreen or took it out, whoever asked.</summary>
    public void NoteFullscreen(bool isNow) => isFullscreen = isNow;

    /// <summary>Notes where the window stands, when it was moved or resized.</summary>
    public void NoteChange()
    {
        var flags = SDL_GetWindowFlags(window);
        var isAside = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        if (!isFullscreen && (flags & isAside) == 0)
            windowed = Measure();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Keeps its place, its windowed size and its fullscreen for the next run.</summary>
    public void KeepPlace()
    {
        NoteChange();
        (windowed with { IsFullscreen = isFullscreen }).Write(folder);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private WindowPlace Measure()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new WindowPlace(x, y, width, height, IsFullscreen: false);
    }

    /// <summary>The bounds of every screen, the main one first.</summary>
    private static List<(int X, int Y, int Width, int Height)> Screens()
    {
        var screens = new List<(int X, int Y, int Width, int Height)>();
        var primary = SDL_GetPrimaryDisplay();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayBounds(displays[i], &bounds))
                screens.Insert(displays[i] == primary ? 0 : screens.Count, (bounds.x, bounds.y, bounds.w, bounds.h));
        }
        SDL_free(displays);
        return screens;
    }

    /// <summary>Where windows are measured in pixels, it grows with the desktop's scale, as far as the screen has room.</summary>
    private static (int Width, int Height) FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / FirstWidth, (float)room.h / FirstHeight));
        return (Maths.Round(FirstWidth * scale), Maths.Round(FirstHeight * scale));
    }
}
