namespace GlassJaw.Engine;

/// <summary>The window in pixels, from its top left. The game fills all of it: the world and the interface follow its shape.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float DefaultDpi = 96;

    /// <summary>The shape the interface is laid out for. Wider windows widen the canvas; narrower ones make it taller.</summary>
    public const float ReferenceAspect = 16f / 9;

    /// <summary>The canvas's height in interface units, at the reference shape and wider.</summary>
    public const float CanvasHeight = 900;

    /// <summary>The canvas's width in interface units, at the reference shape and narrower.</summary>
    public const float CanvasWidth = CanvasHeight * ReferenceAspect;

    static Screen()
    {
        Resize(DefaultWidth, DefaultHeight);
        Statics.OnReset(() =>
        {
            Resized = null;
            Resize(DefaultWidth, DefaultHeight);
        });
    }

    /// <summary>After the window's shape has changed, before the next layout. A change of size alone changes nothing in canvas or world units.</summary>
    public static event Action? Resized;

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);
    public static float Dpi { get; private set; }

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;

    /// <summary>Where the game is drawn: the whole window.</summary>
    public static Bounds Viewport => Bounds.FromCorners(Vector2.Zero, Size);

    /// <summary>The part of the window that no notch or system bar covers: all of it, unless the host says otherwise after a resize.</summary>
    public static Bounds SafeArea { get; set; }

    /// <summary>
    /// The interface in units: 900 high and as wide as the window, except below 16:9, where it keeps 1600 across and grows taller,
    /// so that a square window still has room for everything that is laid out side by side.
    /// </summary>
    public static Vector2 CanvasSize => Aspect >= ReferenceAspect
        ? new Vector2(CanvasHeight * Aspect, CanvasHeight)
        : new Vector2(CanvasWidth, CanvasWidth / Aspect);

    /// <summary>Pixels to one interface unit.</summary>
    public static float CanvasScale => Height / CanvasSize.Y;

    /// <summary>For hosts.</summary>
    public static void Resize(int width, int height, float dpi = DefaultDpi)
    {
        var aspect = Aspect;
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
        SafeArea = Bounds.FromCorners(Vector2.Zero, Size);
        if (Aspect != aspect)
            Resized?.Invoke();
    }
}
