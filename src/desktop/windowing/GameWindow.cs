using SDL;
using Silk.NET.OpenGL;
using Vantorra.Desktop.Graphics;
using static SDL.SDL3;

namespace Vantorra.Desktop.Windowing;

/// <summary>The one window, with its OpenGL context and the renderer that draws into it. It starts hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Vantorra";
    public const int Width = 540;
    public const int Height = 960;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        // SDL would otherwise settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        // The click that brings the window to the front is a tap too, and a finger counts as the left button.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"Vantorra needs a display, and found none ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        PixelRect size = FirstSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotStartException($"Vantorra needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, Width / 4, Height / 4);
        SDL_GL_SetSwapInterval(1);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Device = new GlDevice(gl);
        FitPicture();
    }

    public GlDevice Device { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Frames a second of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>In the units of mouse positions, which on a dense display are larger than pixels.</summary>
    private Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    private (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Letterboxes the picture in the window as it now is.</summary>
    public void FitPicture() => Device.Picture = PixelRect.Letterbox(Pixels.Width, Pixels.Height);

    /// <summary>From a mouse position, measured from the window's top left, to canvas units.</summary>
    public Vector2 ToCanvas(float x, float y) => Device.Picture.ToCanvas(new Vector2(x, Size.Y - y) / Size * new Vector2(Pixels.Width, Pixels.Height));

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static PixelRect FirstSize()
    {
        const int TitleBar = 40;
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        int width = (int)(Width * scale), height = (int)(Height * scale);
        SDL_Rect room;
        bool isCramped = SDL_GetDisplayUsableBounds(display, &room) && (room.w < width || room.h < height);
        return isCramped ? PixelRect.Letterbox(room.w, room.h - TitleBar) : new PixelRect(0, 0, width, height);
    }
}
