using System.Runtime.InteropServices;
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// Scenery that stands still, composed into pictures that are copied to the screen in place of its layers. Without a graphics
/// card, filling two or three screens of layers in every frame is most of a frame; one copy is a fraction of that.
/// </summary>
/// <remarks>
/// A layer may join the picture at the back only if nothing that is drawn apart from it and comes before it in the drawing order
/// overlaps it, so the picture shows what drawing every layer in turn would. Scenery in front of something that moves, such as a
/// skyline before a sweeping searchlight, goes into a second picture, drawn where its first layer would be: a layer joins that one
/// if nothing drawn apart since then overlaps it. Layers that have only just come to rest, as after a zoom, are drawn as usual
/// for a moment first, so that a moving camera is never composed anew in every frame.
/// </remarks>
internal static class Backdrop
{
    // Fighters, effects and the like: these never join, so they are only ever in the way.
    private const int MostObstacles = 64;

    private static readonly BackdropPicture Back = new(opaque: true), Front = new(opaque: false);
    private static readonly SKRect[] Obstacles = new SKRect[MostObstacles];

    // What the front picture covers is drawn after the back one, so the back one must keep clear of it.
    private static readonly List<SKRect> InFront = [];
    private static int obstacles;
    private static bool overflowed, frontOpen;

    static Backdrop() => Statics.OnReset(() => Enable(false));

    /// <summary>Whether the last frame was drawn over the picture at the back.</summary>
    public static bool Drawn => Back.Shown;

    /// <summary>How many pictures the last frame was drawn with.</summary>
    public static int PicturesShown => (Back.Shown ? 1 : 0) + (Front.Shown ? 1 : 0);

    /// <summary>Only a host that draws every frame gains from it; a single picture is drawn directly.</summary>
    public static bool Enabled { get; private set; }

    public static void Enable(bool on)
    {
        Enabled = on;
        Begin();
        Drop();
    }

    /// <summary>Begins a frame's choice of layers. Then each entry is considered in the order of drawing.</summary>
    public static void Begin()
    {
        Back.Begin(0);
        Front.Begin(0);
        InFront.Clear();
        (obstacles, overflowed, frontOpen) = (0, false, false);
    }

    internal static void Consider(Sortable item, in Matrix3x2 view)
    {
        // What lies wholly off the screen draws nothing, so it is neither composed nor in the way, and no texture is made for it.
        var screen = new SKRect(0, 0, Screen.Width, Screen.Height);
        var bounds = (item as Renderer)?.ScreenBounds(view);
        if (bounds is { } box && !box.IntersectsWith(screen))
            return;

        if (item is SpriteRenderer sprite && sprite.TryPlaceStill(view, out var placement) && Join(sprite, placement, bounds ?? screen))
            return;

        if (obstacles == MostObstacles)
            overflowed = true;
        else
            Obstacles[obstacles++] = bounds ?? screen;
    }

    /// <summary>Draws the picture at the back if its layers have been at rest for long enough, and readies the one in front.</summary>
    internal static void TryDraw(SKCanvas canvas, in Matrix3x2 view, Color background)
    {
        Front.Prepare(view, background);
        if (Back.Prepare(view, background))
            Back.Draw(canvas);
    }

    /// <summary>
    /// Whether a picture stands for this layer, which must then not be drawn itself. The front picture is drawn here when this is its
    /// first layer.
    /// </summary>
    internal static bool DrawsFor(SKCanvas canvas, SpriteRenderer sprite)
    {
        if (Back.Shows(sprite))
            return true;
        if (!Front.Shows(sprite))
            return false;
        if (Front.Layers[0] == sprite)
            Front.Draw(canvas);
        return true;
    }

    internal static bool Shows(SpriteRenderer sprite) => Back.Shows(sprite) || Front.Shows(sprite);

    /// <summary>Frees the pictures, as when the graphics context goes.</summary>
    public static void Drop()
    {
        Back.Drop();
        Front.Drop();
    }

    private static bool Join(SpriteRenderer sprite, in StillPlacement placement, SKRect bounds)
    {
        var inTheWay = Obstacles.AsSpan(0, obstacles);
        if (!placement.Overlaps(inTheWay, overflowed) && !placement.Overlaps(CollectionsMarshal.AsSpan(InFront), everywhere: false))
        {
            Back.Add(sprite, bounds);
            return true;
        }

        if (!frontOpen)
        {
            frontOpen = true;
            Front.Begin(obstacles);
        }
        else if (placement.Overlaps(inTheWay[Front.FirstObstacle..], overflowed))
        {
            return false;
        }

        Front.Add(sprite, bounds);
        InFront.Add(bounds);
        return true;
    }
}
