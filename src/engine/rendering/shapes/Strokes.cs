using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Lines with round ends and joins. They are laid down piece by piece, because a path would have to be made anew every frame.</summary>
internal static class Strokes
{
    private const int TaperSteps = 28;

    public static void DrawSegment(SKCanvas canvas, Vector2 from, Vector2 to, float width, Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        // A rounded rectangle has a shader of its own; a line with round caps would be turned into a path every frame.
        var (along, radius) = (to - from, width / 2);
        if (radius <= 0)
            return;

        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees(along.Angle);
        canvas.DrawRoundRect(new SKRect(-radius, -radius, along.Length() + radius, radius), radius, radius, Paints.Fill(color, blend));
        canvas.Restore();
    }

    /// <summary>Width and colour change evenly from the first point to the last.</summary>
    public static void Draw(SKCanvas canvas, ReadOnlySpan<Vector2> points, float startWidth, float endWidth, Color startColor, Color endColor)
    {
        if (points.Length < 2)
            return;

        // On a layer of their own, see-through pieces replace each other where they overlap, and do not add up.
        var layered = startColor.A < 1 || endColor.A < 1;
        if (layered)
            canvas.SaveLayer(BoxAround(points, MathF.Max(startWidth, endWidth)), null);

        var segments = points.Length - 1;
        var pieces = startWidth == endWidth && startColor == endColor ? 1 : (TaperSteps + segments - 1) / segments;
        for (var i = segments * pieces - 1; i >= 0; i--)
        {
            var (segment, piece) = Math.DivRem(i, pieces);
            var along = (i + 0.5f) / (segments * pieces);
            DrawSegment(
                canvas,
                Vector2.Lerp(points[segment], points[segment + 1], (float)piece / pieces),
                Vector2.Lerp(points[segment], points[segment + 1], (piece + 1f) / pieces),
                Maths.Lerp(startWidth, endWidth, along),
                Color.Lerp(startColor, endColor, along),
                layered ? SKBlendMode.Src : SKBlendMode.SrcOver);
        }

        if (layered)
            canvas.Restore();
    }

    private static SKRect BoxAround(ReadOnlySpan<Vector2> points, float margin)
    {
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new SKRect(min.X - margin, min.Y - margin, max.X + margin, max.Y + margin);
    }
}
