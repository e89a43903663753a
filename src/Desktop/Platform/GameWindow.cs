using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace SmallChange.Desktop.Platform;

/// <summary>The native window with its OpenGL 3.3 context. It stays hidden until it has something to show.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Small Change";

    // What a title bar and borders take of the display's height, at most.
    private const int FrameAllowance = 40;

    private static readonly Size UsualSize = new(540, 960);
    private static readonly Size SmallestSize = new(135, 240);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool _isShown;

    /// <exception cref="LaunchRefusedException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Refusal("There is no display to open a window on.", LaunchRefusal.NoDisplay);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The pictures are drawn off the window, whose depths only the smoothing of edges uses.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 16);

        var size = FirstSize();
        _window = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Refusal($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()?.ReplaceLineEndings(" ")}).",
                LaunchRefusal.NoGraphics);

        SDL_SetWindowMinimumSize(_window, SmallestSize.Width, SmallestSize.Height);

        // The game sets its own frame rate, whatever the display's is.
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In the units of pointer events, which on a high-density display are larger than pixels.</summary>
    public Size Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Size(width, height);
        }
    }

    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Size(width, height);
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Present()
    {
        _isShown = _isShown || SDL_ShowWindow(_window);
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Destroying the context frees whatever is still on the GPU.</summary>
    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static LaunchRefusedException Refusal(string reason, LaunchRefusal kind)
    {
        SDL_Quit();
        return new LaunchRefusedException(reason) { Kind = kind };
    }

    private static Size FirstSize()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) && (room.w < UsualSize.Width || room.h < UsualSize.Height)
            ? new Letterbox(new Size(room.w, room.h - FrameAllowance)).Picture.Size
            : UsualSize;
    }
}
