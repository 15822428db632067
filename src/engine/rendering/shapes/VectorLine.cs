using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A straight line with round ends, in the object's own space.</summary>
public sealed class VectorLine : Renderer
{
    public Vector2 Start { get; set; }
    public Vector2 End { get; set; } = Vector2.UnitX;
    public float Thickness { get; set; } = 0.1f;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        canvas.SetMatrix(Owner.Matrix * view);
        Strokes.DrawSegment(canvas, Start, End, Thickness, Faded(opacity));
    }
}
