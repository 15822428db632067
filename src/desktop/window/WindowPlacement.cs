namespace GlassJaw.Desktop;

/// <summary>
/// How the window was left: where it stood and how large it was while it was neither full screen nor maximised, and whether it was
/// either. Full screen and maximised come back over those bounds, so that leaving them gives back the window as it was.
/// </summary>
internal sealed record WindowPlacement(Area Bounds, bool FullScreen = false, bool Maximised = false)
{
    // Large enough to play in at once, small enough to leave some of the desktop in sight.
    private const float ShareOfDisplay = 0.8f;

    /// <summary>Where a first window goes on a display: 16:9, a share of what the display has room for, and never smaller than the game's usual size.</summary>
    /// <param name="usable">The display less its task bars and docks.</param>
    /// <param name="density">How many of the display's units make one of the usual size's pixels.</param>
    public static WindowPlacement Opening(Area usable, float density)
    {
        var usual = new Vector2(Screen.DefaultWidth, Screen.DefaultHeight) * density;
        var room = new Vector2(usable.Width, usable.Height);
        var size = Vector2.Min(Fit(room) * ShareOfDisplay, Fit(room));
        size = Vector2.Min(Vector2.Max(size, usual), Fit(room));
        return new WindowPlacement(usable.Centred((int)size.X, (int)size.Y));

        static Vector2 Fit(Vector2 room) => Screen.Aspect * room.Y < room.X
            ? new Vector2(MathF.Round(room.Y * Screen.Aspect), room.Y)
            : new Vector2(room.X, MathF.Round(room.X / Screen.Aspect));
    }

    /// <summary>
    /// Puts the window back on the display that it was left on, wholly inside that display's room. If that display is gone, it goes
    /// to the middle of the main one; if it no longer fits, it is as large as a first window there.
    /// </summary>
    /// <param name="displays">The usable area of each display, the main one first.</param>
    /// <param name="mainDensity">That of the main display, as for <see cref="Opening"/>.</param>
    public WindowPlacement KeptOn(IReadOnlyList<Area> displays, float mainDensity, int smallestWidth, int smallestHeight)
    {
        var home = displays.FirstOrDefault(display => display.Contains(Bounds.X + Bounds.Width / 2, Bounds.Y + Bounds.Height / 2));
        var display = home == default ? displays[0] : home;
        if (Bounds.Width > display.Width || Bounds.Height > display.Height)
            return this with { Bounds = Opening(display, display == displays[0] ? mainDensity : 1).Bounds };

        var width = Math.Max(Bounds.Width, Math.Min(smallestWidth, display.Width));
        var height = Math.Max(Bounds.Height, Math.Min(smallestHeight, display.Height));
        var bounds = home == default
            ? display.Centred(width, height)
            : new Area(Math.Clamp(Bounds.X, display.X, display.Right - width), Math.Clamp(Bounds.Y, display.Y, display.Bottom - height), width, height);
        return this with { Bounds = bounds };
    }
}
