using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A component that is seen while it is running.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>May leave any matrix on the canvas. The view leads from the scene's space to pixels.</summary>
    internal abstract void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity);

    /// <summary>In pixels, all that <see cref="Draw"/> may touch; null where that is not known.</summary>
    internal virtual SKRect? ScreenBounds(in Matrix3x2 view) => null;

    /// <summary>The upright box round a box of the world, in pixels, with a pixel to spare for smoothing.</summary>
    private protected static SKRect ScreenBox(Bounds bounds, in Matrix3x2 view)
    {
        var (a, b) = (Vector2.Transform(bounds.Min, view), Vector2.Transform(bounds.Max, view));
        var (c, d) = (Vector2.Transform(new Vector2(bounds.Min.X, bounds.Max.Y), view), Vector2.Transform(new Vector2(bounds.Max.X, bounds.Min.Y), view));
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(min.X - 1, min.Y - 1, max.X + 1, max.Y + 1);
    }

    private protected Color Faded(float opacity) => Color.WithAlpha(Color.A * opacity);
}
