using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A disc or ring round the object's origin, or a part of one.</summary>
public sealed class Disc : Renderer
{
    public float Radius { get; set; } = 1;

    /// <summary>The width of the ring, which lies half inside the radius and half outside; 0 for a filled disc.</summary>
    public float Thickness { get; set; }

    /// <summary>Degrees counter-clockwise from the object's x axis.</summary>
    public float AngleStart { get; set; }

    public float AngleEnd { get; set; } = 360;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        canvas.SetMatrix(Owner.Matrix * view);
        var paint = Thickness > 0 ? Paints.Stroke(Faded(opacity), Thickness, roundCaps: false) : Paints.Fill(Faded(opacity));
        var sweep = AngleEnd - AngleStart;
        if (MathF.Abs(sweep) >= 360)
            canvas.DrawCircle(0, 0, Radius, paint);
        else
            canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), AngleStart, sweep, useCenter: Thickness <= 0, paint);
    }
}
