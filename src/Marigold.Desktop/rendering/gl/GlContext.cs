using SDL;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>What the renderer needs of the window system.</summary>
internal static class GlContext
{
    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Says what kind of context the next window is to have. The renderer brings its own depth and stencil planes.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }
}
