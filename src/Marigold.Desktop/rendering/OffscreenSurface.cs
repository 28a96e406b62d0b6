using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>An OpenGL context that needs no display, with a renderer on it. Use it on the thread that made it.</summary>
public sealed unsafe class OffscreenSurface : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="finest">Off, it draws just as the game's window would on this machine.</param>
    public OffscreenSurface(int width = 1280, int height = 720, bool finest = true)
    {
        // Where there is no EGL to draw without a display, a hidden window does as well.
        foreach (var driver in (ReadOnlySpan<string>)["offscreen", ""])
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
            if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && TryOpen(width, height, out window, out context))
            {
                Renderer = new FrameRenderer(GlContext.GetProcAddress, finest);
                return;
            }
            SDL_Quit();
        }
        throw new InvalidOperationException(
            "Pictures need OpenGL 3.3, which was not found. On Debian, install libegl1 and libgl1-mesa-dri.");
    }

    public FrameRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static bool TryOpen(int width, int height, out SDL_Window* window, out SDL_GLContextState* context)
    {
        GlContext.Request();
        window = SDL_CreateWindow("", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        return context is not null;
    }
}
