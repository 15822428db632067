using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A component that is seen while it is running.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>May leave any matrix on the canvas. The view leads from the scene's space to pixels.</summary>
    internal abstract void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity);

    private protected Color Faded(float opacity) => Color.WithAlpha(Color.A * opacity);
}
