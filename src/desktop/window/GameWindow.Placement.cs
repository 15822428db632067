using SDL;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>Where the window stands, full screen, and how it comes back as it was left.</summary>
internal sealed unsafe partial class GameWindow
{
    private const int SmallestWidth = Screen.DefaultWidth / 4, SmallestHeight = Screen.DefaultHeight / 4;
    private const SDL_WindowFlags NotFloating =
        SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    // The bounds that the window had when it last stood free, which full screen and maximised return to.
    private Area floating;

    /// <summary>Borderless, on the display that the window is on.</summary>
    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>How the window stands now, to be opened the same way next time.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var flags = SDL_GetWindowFlags(window);
            return new WindowPlacement(floating, (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0, (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0);
        }
    }

    /// <summary>SDL gives back the window's own bounds when full screen ends.</summary>
    public void ToggleFullScreen()
    {
        if (!SDL_SetWindowFullscreen(window, !IsFullScreen))
            Log.Warning($"cannot switch full screen: {SDL_GetError()}");
    }

    /// <summary>For each move and change of size. Only those of a window that stands free are kept.</summary>
    public void NoteBounds()
    {
        if ((SDL_GetWindowFlags(window) & NotFloating) != 0)
            return;

        int x, y, width, height;
        if (SDL_GetWindowPosition(window, &x, &y) && SDL_GetWindowSize(window, &width, &height))
            floating = new Area(x, y, width, height);
    }

    private static WindowPlacement Place(WindowPlacement? saved)
    {
        var main = SDL_GetPrimaryDisplay();
        var displays = UsableAreas(main);
        return saved?.KeptOn(displays, Density(main), SmallestWidth, SmallestHeight) ?? WindowPlacement.Opening(displays[0], Density(main));
    }

    /// <summary>The main display comes first. Where nothing can be learnt, there is one of the usual size.</summary>
    private static List<Area> UsableAreas(SDL_DisplayID main)
    {
        var areas = new List<Area>();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var index = 0; index < count; index++)
        {
            SDL_Rect room;
            if (SDL_GetDisplayUsableBounds(displays[index], &room) && room.w > 0 && room.h > 0)
                areas.Insert(displays[index] == main ? 0 : areas.Count, new Area(room.x, room.y, room.w, room.h));
        }

        SDL_free(displays);
        if (areas.Count == 0)
            areas.Add(new Area(0, 0, Screen.DefaultWidth, Screen.DefaultHeight));
        return areas;
    }

    // Where windows are measured in pixels, a dense screen needs more of them for a window of the same size.
    private static float Density(SDL_DisplayID display)
    {
        var mode = SDL_GetDesktopDisplayMode(display);
        var pixelsPerUnit = mode != null && mode->pixel_density > 0 ? mode->pixel_density : 1;
        return MathF.Max(SDL_GetDisplayContentScale(display) / pixelsPerUnit, 1);
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags, Area bounds)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, bounds.Width, bounds.Height, flags);
        if (window != null)
            SDL_SetWindowPosition(window, bounds.X, bounds.Y);
        return window;
    }

    // Maximised and full screen are put on before the window shows, so that it does not first flash at its free size.
    private void Show(WindowPlacement placement)
    {
        floating = placement.Bounds;
        if (placement.Maximised)
            SDL_MaximizeWindow(window);
        if (placement.FullScreen)
            SDL_SetWindowFullscreen(window, true);
        SDL_ShowWindow(window);
    }
}
