using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// Some still layers of scenery composed into one picture, which is copied to the screen at the place of the first of them.
/// The backmost picture is opaque and fills the screen; one in front of it holds only what its layers cover.
/// </summary>
internal sealed class BackdropPicture(bool opaque)
{
    // About a third of a second at the usual rates.
    private const int FramesAtRest = 20;

    // A picture that has had no layers for this long is let go; one that comes and goes with a drifting cloud is kept.
    private const int FramesUnused = 60;

    private readonly List<(SpriteRenderer Sprite, StillPlacement Placement)> composed = [];
    private SKSurface? surface;
    private SKImage? picture;
    private SKRectI bounds, composedBounds;
    private int framesUnused;

    public List<SpriteRenderer> Layers { get; } = [];

    /// <summary>How many of the drawn-apart things before it were there when it took its first layer.</summary>
    public int FirstObstacle { get; private set; }

    /// <summary>Whether it is drawn in this frame in place of its layers.</summary>
    public bool Shown { get; private set; }

    public bool Shows(SpriteRenderer sprite) => Shown && Layers.Contains(sprite);

    public void Begin(int firstObstacle)
    {
        Layers.Clear();
        (FirstObstacle, bounds, Shown) = (firstObstacle, SKRectI.Empty, false);
    }

    public void Add(SpriteRenderer sprite, SKRect screenBounds)
    {
        Layers.Add(sprite);
        var covered = SKRectI.Intersect(SKRectI.Ceiling(screenBounds, outwards: true), new SKRectI(0, 0, Screen.Width, Screen.Height));
        bounds = bounds.IsEmpty ? covered : SKRectI.Union(bounds, covered);
    }

    /// <summary>Composes the picture anew if its layers have come to rest somewhere else, and says whether it is to be shown.</summary>
    public bool Prepare(in Matrix3x2 view, Color background)
    {
        framesUnused = Layers.Count == 0 ? framesUnused + 1 : 0;
        if (framesUnused > FramesUnused)
            Drop();
        if (Layers.Count == 0 || Layers.Exists(sprite => sprite.FramesStill < FramesAtRest))
            return Shown = false;

        if (!IsComposed())
            Compose(view, background);
        return Shown = true;
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(picture, composedBounds.Left, composedBounds.Top, SKSamplingOptions.Default, opaque ? Paints.Copy : null);
    }

    public void Drop()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
        composed.Clear();
    }

    private SKRectI Wanted => opaque ? new SKRectI(0, 0, Screen.Width, Screen.Height) : bounds;

    private bool IsComposed()
    {
        if (picture == null || composedBounds != Wanted || composed.Count != Layers.Count)
            return false;
        for (var i = 0; i < Layers.Count; i++)
        {
            if (composed[i] != (Layers[i], Layers[i].Still))
                return false;
        }

        return true;
    }

    private void Compose(in Matrix3x2 view, Color background)
    {
        // A picture is always made with its surface, and of the size that it covers.
        if (picture == null || composedBounds.Size != Wanted.Size)
        {
            Drop();
            surface = SpriteTextures.Offscreen(new SKImageInfo(Wanted.Width, Wanted.Height));
        }

        // The old picture shares the surface's pixels, which would otherwise be copied before they are drawn over.
        picture?.Dispose();
        composedBounds = Wanted;
        var canvas = surface!.Canvas;
        canvas.ResetMatrix();
        canvas.Clear(opaque ? background.ToSkia() : SKColors.Transparent);
        var shifted = view * Matrix3x2.CreateTranslation(-composedBounds.Left, -composedBounds.Top);
        composed.Clear();
        foreach (var sprite in Layers)
        {
            sprite.Draw(canvas, shifted, 1);
            composed.Add((sprite, sprite.Still));
        }

        canvas.ResetMatrix();
        picture = surface.Snapshot();
    }
}
