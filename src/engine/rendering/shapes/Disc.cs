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

    /// <summary>Breaks a ring into dashes, with one at each end.</summary>
    public DashShape Dashes { get; set; }

    /// <summary>The length of a dash, and about that of a gap.</summary>
    public float DashSize { get; set; } = 0.1f;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        canvas.SetMatrix(Owner.Matrix * view);
        if (Dashes != DashShape.None)
        {
            DrawDashes(canvas, Paints.Fill(Faded(opacity)));
            return;
        }

        var paint = Thickness > 0 ? Paints.Stroke(Faded(opacity), Thickness, roundCaps: false) : Paints.Fill(Faded(opacity));
        var sweep = AngleEnd - AngleStart;
        if (MathF.Abs(sweep) >= 360)
            canvas.DrawCircle(0, 0, Radius, paint);
        else
            canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), AngleStart, sweep, useCenter: Thickness <= 0, paint);
    }

    private void DrawDashes(SKCanvas canvas, SKPaint paint)
    {
        var dash = new SKRect(-Thickness / 2, -DashSize / 2, Thickness / 2, DashSize / 2);
        var dashAngle = DashSize / Radius * Maths.RadToDeg;
        var span = AngleEnd - AngleStart - dashAngle;
        var gaps = Math.Max(Maths.RoundToInt(span / (2 * dashAngle)), 1);
        for (var i = 0; i <= gaps; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(AngleStart + dashAngle / 2 + span * i / gaps);
            canvas.Translate(Radius, 0);
            if (Dashes == DashShape.Rounded)
            {
                canvas.DrawOval(dash, paint);
            }
            else
            {
                canvas.Skew(0, 0.5f);
                canvas.DrawRect(dash, paint);
            }

            canvas.Restore();
        }
    }
}
