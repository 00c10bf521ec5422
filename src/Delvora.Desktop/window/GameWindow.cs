using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Delvora.Desktop.Window;

/// <summary>The machine cannot show the game; the message says why in one line.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>The native window and its GL context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Delvora";

    private const int MinWidth = 640, MinHeight = 360;

    private readonly SDL_GLContextState* _context;

    public GameWindow(int width = 1280, int height = 720)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"No display to open a window on: {SDL_GetError()}");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw Abandon("No display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Abandon($"OpenGL 3.3 is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
        Gpu = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }

    public Gpu Gpu { get; }

    public GL GL => Gpu.GL;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Of the display that the window is on, in hertz; 0 if it is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Takes a square of straight-alpha pixels, top row first.</summary>
    public void SetIcon(ReadOnlySpan<Rgba32> pixels)
    {
        var side = (int)Math.Sqrt(pixels.Length);
        fixed (Rgba32* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, side * sizeof(Rgba32));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>A context of the same kind for another thread; null if the driver will not make one.</summary>
    public SideContext? OpenSideContext() => SideContext.Open(Handle, _context);

    /// <summary>Asks that <see cref="Swap"/> wait for the display's refresh, or not; false if the driver cannot.</summary>
    public bool SetVSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private WindowException Abandon(string reason)
    {
        Dispose();
        return new(reason);
    }
}
