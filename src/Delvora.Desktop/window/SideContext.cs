using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Delvora.Desktop.Window;

/// <summary>
/// A second GL context like the window's, in a hidden window of its own and sharing no objects with the first, so that another
/// thread can keep it current and draw with it without ever meeting what the main thread is doing.
/// </summary>
public sealed unsafe class SideContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SideContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    /// <summary>Made on the main thread, whose own context stays current; null if the driver will not give another.</summary>
    internal static SideContext? Open(SDL_Window* main, SDL_GLContextState* mainContext)
    {
        var window = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(main, mainContext);
        if (context is not null)
            return new(window, context);

        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    /// <summary>Makes it current on the calling thread, which is to be the only one that draws with it.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>Lets it go from the calling thread, and destroys it; the hidden window stays until it is disposed.</summary>
    public void Close()
    {
        SDL_GL_MakeCurrent(_window, null);
        SDL_GL_DestroyContext(_context);
    }

    /// <summary>On the main thread, once it is closed.</summary>
    public void Dispose() => SDL_DestroyWindow(_window);
}
