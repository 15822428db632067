namespace GlassJaw.Engine;

/// <summary>The window in pixels, from its top left. The game fills the viewport: the largest 16:9 rectangle, centred.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float DefaultDpi = 96;
    public const float Aspect = 16f / 9;

    /// <summary>The viewport's height in interface units.</summary>
    public const float CanvasHeight = 900;

    static Screen()
    {
        Resize(DefaultWidth, DefaultHeight);
        Statics.OnReset(() => Resize(DefaultWidth, DefaultHeight));
    }

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);
    public static float Dpi { get; private set; }
    public static Bounds Viewport { get; private set; }

    /// <summary>The part of the window that no notch or system bar covers: all of it, unless the host says otherwise after a resize.</summary>
    public static Bounds SafeArea { get; set; }

    /// <summary>Pixels to one interface unit.</summary>
    public static float CanvasScale => Viewport.Size.Y / CanvasHeight;

    /// <summary>For hosts.</summary>
    public static void Resize(int width, int height, float dpi = DefaultDpi)
    {
        (Width, Height, Dpi) = (Math.Max(width, 1), Math.Max(height, 1), dpi);
        var size = new Vector2(MathF.Min(Width, MathF.Round(Height * Aspect)), MathF.Min(Height, MathF.Round(Width / Aspect)));
        var corner = Vector2.Truncate((new Vector2(Width, Height) - size) / 2);
        Viewport = Bounds.FromCorners(corner, corner + size);
        SafeArea = Bounds.FromCorners(Vector2.Zero, Size);
    }
}
