/*
 * Collects line segments in world space and strokes them over the world. The other shapes all
 * break down into calls of Line, which alone adds to the shared list. Sweep drops expired
 * segments, at most once a frame, before the list is added to, read or drawn.
 */
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Thin lines over the world, in development only. Each shows for the frame in which it is asked for, or for some real seconds.</summary>
public static class DebugDraw
{
    private const float WidthInPixels = 1.5f;
    private const int HalfCircleSegments = 12;

    private static readonly List<Segment> Segments = [];
    private static int sweptFrame;

    static DebugDraw() => Statics.OnReset(Segments.Clear);

    /// <summary>The lines that show now.</summary>
    public static IReadOnlyList<Segment> Lines
    {
        get
        {
            Sweep();
            return Segments;
        }
    }

    public static void Line(Vector2 from, Vector2 to, Color color, float seconds = 0)
    {
        if (!Platform.IsDevelopment)
            return;
        // The sweep must come first: it marks the frame as swept, so a line of 0 seconds added now
        // lasts until Draw, even if the real clock moves on in between.
        Sweep();
        Segments.Add(new Segment(from, to, color, Time.RealNow + seconds));
    }

    public static void Ray(Vector2 from, Vector2 offset, Color color, float seconds = 0) => Line(from, from + offset, color, seconds);

    public static void Circle(Vector2 center, float radius, Color color, float seconds = 0)
    {
        HalfCircle(center, radius, 0, color, seconds);
        HalfCircle(center, radius, 180, color, seconds);
    }

    /// <summary>The two points are the centres of its round ends.</summary>
    public static void Capsule(Vector2 a, Vector2 b, float radius, Color color, float seconds = 0)
    {
        var angle = (b - a).Angle;
        var side = Vector2.FromAngle(angle + 90) * radius;
        Line(a + side, b + side, color, seconds);
        Line(a - side, b - side, color, seconds);
        // With b to the right of a, the angle is 0: this end runs from 90 through 180 to 270, and
        // b's from -90 through 0 to 90, so both bulge outwards.
        HalfCircle(a, radius, angle + 90, color, seconds);
        HalfCircle(b, radius, angle - 90, color, seconds);
    }

    public static void Box(Vector2 center, Vector2 size, float rotation, Color color, float seconds = 0)
    {
        // Half sides as vectors; two opposite corners, each with two full sides, close the
        // outline.
        Vector2 x = Vector2.FromAngle(rotation) * size.X / 2, y = Vector2.FromAngle(rotation + 90) * size.Y / 2;
        Ray(center - x - y, 2 * x, color, seconds);
        Ray(center - x - y, 2 * y, color, seconds);
        Ray(center + x + y, -2 * x, color, seconds);
        Ray(center + x + y, -2 * y, color, seconds);
    }

    internal static void Draw(SKCanvas canvas, in Matrix3x2 view)
    {
        Sweep();
        // The points are turned into pixels below, so the canvas must add no matrix, and the width
        // stays the same at any zoom.
        canvas.ResetMatrix();
        foreach (var line in Segments)
            canvas.DrawLine(Vector2.Transform(line.From, view).ToSkia(), Vector2.Transform(line.To, view).ToSkia(), Paints.Stroke(line.Color, WidthInPixels));
    }

    private static void HalfCircle(Vector2 center, float radius, float fromAngle, Color color, float seconds)
    {
        for (var i = 0; i < HalfCircleSegments; i++)
            Line(Point(i), Point(i + 1), color, seconds);

        // Steps of 15 degrees, from index 0 to 12.
        Vector2 Point(int index) => center + Vector2.FromAngle(fromAngle + 180f * index / HalfCircleSegments) * radius;
    }

    private static void Sweep()
    {
        if (sweptFrame != Time.Frame)
            Segments.RemoveAll(static line => line.Until < Time.RealNow);
        sweptFrame = Time.Frame;
    }

    public readonly record struct Segment(Vector2 From, Vector2 To, Color Color, double Until);
}
