using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// Scenery that stands still, composed into one picture that is copied to the screen in place of its layers. Without a graphics
/// card, filling two or three screens of layers in every frame is most of a frame; one opaque copy is a fraction of that.
/// </summary>
/// <remarks>
/// A layer may join only if nothing that is drawn apart from the picture and comes before it in the drawing order overlaps it, so
/// the picture shows what drawing every layer in turn would. Layers that have only just come to rest, as after a zoom, are drawn
/// as usual for a moment first, so that a moving camera is never composed anew in every frame.
/// </remarks>
internal static class Backdrop
{
    // About a third of a second at the usual rates.
    private const int FramesAtRest = 20;

    // Fighters, effects and the like: these never join, so they are only ever in the way.
    private const int MostObstacles = 64;

    private static readonly List<SpriteRenderer> Wanted = [];
    private static readonly List<(SpriteRenderer Sprite, StillPlacement Placement)> Composed = [];
    private static readonly SKRect[] Obstacles = new SKRect[MostObstacles];
    private static SKSurface? surface;
    private static SKImage? picture;
    private static int obstacles;
    private static bool overflowed;

    static Backdrop() => Statics.OnReset(() => Enable(false));

    /// <summary>Whether the last frame was drawn over the picture.</summary>
    public static bool Drawn { get; private set; }

    /// <summary>Only a host that draws every frame gains from it; a single picture is drawn directly.</summary>
    public static bool Enabled { get; private set; }

    public static void Enable(bool on)
    {
        (Enabled, Drawn) = (on, false);
        Wanted.Clear();
        Drop();
    }

    /// <summary>Begins a frame's choice of layers. Then each entry is considered in the order of drawing.</summary>
    public static void Begin()
    {
        Wanted.Clear();
        obstacles = 0;
    }

    internal static void Consider(Sortable item, in Matrix3x2 view)
    {
        // What lies wholly off the screen draws nothing, so it is neither composed nor in the way, and no texture is made for it.
        if (item is Renderer renderer && renderer.ScreenBounds(view) is { } bounds && !bounds.IntersectsWith(new SKRect(0, 0, Screen.Width, Screen.Height)))
            return;

        if (item is SpriteRenderer sprite && sprite.TryPlaceStill(view, out var placement) && !placement.Overlaps(Obstacles.AsSpan(0, obstacles), overflowed))
        {
            Wanted.Add(sprite);
            return;
        }

        if (obstacles == MostObstacles)
            overflowed = true;
        else
            Obstacles[obstacles++] = (item as Renderer)?.ScreenBounds(view) ?? new SKRect(0, 0, Screen.Width, Screen.Height);
    }

    /// <summary>
    /// Draws the picture if the layers chosen have been at rest for long enough. True when drawn: the renderers for which
    /// <see cref="Shows"/> is then true must not be drawn again.
    /// </summary>
    internal static bool TryDraw(SKCanvas canvas, in Matrix3x2 view, Color background)
    {
        Drawn = false;
        overflowed = false;
        if (Wanted.Count == 0)
            return false;
        foreach (var sprite in Wanted)
        {
            if (sprite.FramesStill < FramesAtRest)
                return false;
        }

        if (!IsComposed())
            Compose(view, background);

        canvas.ResetMatrix();
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, Paints.Copy);
        return Drawn = true;
    }

    internal static bool Shows(SpriteRenderer sprite) => Wanted.Contains(sprite);

    /// <summary>Frees the picture, as when the graphics context goes.</summary>
    public static void Drop()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
        Composed.Clear();
    }

    private static bool IsComposed()
    {
        if (picture == null || picture.Width != Screen.Width || picture.Height != Screen.Height || Composed.Count != Wanted.Count)
            return false;
        for (var i = 0; i < Wanted.Count; i++)
        {
            if (Composed[i] != (Wanted[i], Wanted[i].Still))
                return false;
        }

        return true;
    }

    private static void Compose(in Matrix3x2 view, Color background)
    {
        // A picture is always made with its surface, and of the screen's size.
        if (picture == null || picture.Width != Screen.Width || picture.Height != Screen.Height)
        {
            Drop();
            surface = SpriteTextures.Offscreen(new SKImageInfo(Screen.Width, Screen.Height));
        }

        // The old picture shares the surface's pixels, which would otherwise be copied before they are drawn over.
        picture?.Dispose();
        var canvas = surface!.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(background.ToSkia());
        Composed.Clear();
        foreach (var sprite in Wanted)
        {
            sprite.Draw(canvas, view, 1);
            Composed.Add((sprite, sprite.Still));
        }

        canvas.ResetMatrix();
        picture = surface.Snapshot();
    }
}
