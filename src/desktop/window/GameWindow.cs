using SDL;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>The window, and the best surface that the machine can give it.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private bool resized;

    /// <summary>Opens where the window was left, or where it suits the display on a first launch.</summary>
    public GameWindow(string title, bool allowGl, WindowPlacement? saved)
    {
        StartVideo(title);
        var placement = Place(saved);
        if (allowGl)
        {
            GlSurface.ChooseFormat();
            window = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL, placement.Bounds);
        }

        var gl = window == null ? null : GlSurface.TryCreate(window);
        if (gl == null)
        {
            if (window != null)
                SDL_DestroyWindow(window);
            window = Create(title, 0, placement.Bounds);
            if (window == null)
                throw new WindowException($"cannot open a window: {SDL_GetError()}");
        }

        surface = gl ?? (IWindowSurface)new SoftwareSurface(window);
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        Show(placement);
        Measure();
        FrameRenderer.Attach(surface.Gpu);
    }

    public string SurfaceName => surface.Name;
    public float RefreshRate { get; private set; }

    /// <summary>Pixels to one unit of the mouse's position.</summary>
    public float PixelDensity { get; private set; }

    /// <summary>Reads the size, the density and the refresh rate anew.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        resized |= width != Screen.Width || height != Screen.Height;
        Screen.Resize(width, height, Screen.DefaultDpi * SDL_GetWindowDisplayScale(window));
        PixelDensity = SDL_GetWindowPixelDensity(window);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        RefreshRate = mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
    }

    /// <summary>Text is asked for only while it is wanted: with it on, holding a key can open a menu of accents.</summary>
    public void AcceptText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>
    /// The first frame at a new size stretches the art that there is, and the next draws it afresh. Drawing all of it takes a
    /// while, and a window that waited for it would show a torn picture meanwhile: so a drag that changes the size in every frame
    /// is stretched until it stops, and a switch to full screen for a frame.
    /// </summary>
    public void Draw()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0 || surface.Begin(Screen.Width, Screen.Height) is not { } canvas)
            return;
        FrameRenderer.Draw(canvas, resizing: resized);
        resized = false;
        surface.Present();
    }

    public void Dispose()
    {
        FrameRenderer.Detach();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Each finger is a pointer of its own, and must not press a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);

        // On macOS full screen is a space of its own, which the green button and Control-Command-F in the window menu go to.
        SDL_SetHint(SDL_HINT_VIDEO_MAC_FULLSCREEN_SPACES, "1"u8);

        // Left to choose, SDL may settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"there is no display to open a window on ({SDL_GetError()})");

        // Otherwise the software surface would be shown through the OpenGL that it stands in for.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }
}
