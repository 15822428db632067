using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A line from its object back along the way that it came.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    private const int MostPoints = 48;

    // Newest first. The first point follows the object; the others stay where they were dropped.
    private readonly Vector2[] points = new Vector2[MostPoints];
    private readonly double[] times = new double[MostPoints];
    private int count;

    /// <summary>How long the tail lingers, in game seconds.</summary>
    public float Lifetime { get; set; } = 0.2f;

    public float MinPointDistance { get; set; } = 0.06f;

    /// <summary>Shows through as far as the trail's colour is dark: with white here, a black trail is a streak of light.</summary>
    public Color BaseColor { get; set; } = Color.Black;

    /// <summary>How far the trail narrows to a point at its end, from 0 to 1.</summary>
    public float Taper { get; set; }

    // After whatever moves the object.
    protected internal override int UpdateOrder => 1000;

    public void Clear() => count = 0;

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        if (count < 2 || Vector2.Distance(points[0], points[count - 1]) < MinPointDistance)
            return;

        var tint = Faded(opacity);
        canvas.SetMatrix(view);
        Strokes.Draw(
            canvas, points.AsSpan(0, count), StartWidth * WidthMultiplier, EndWidth * WidthMultiplier * (1 - Taper), OverBase(StartColor) * tint, OverBase(EndColor) * tint);
    }

    protected internal override void OnAfterAnimation()
    {
        if (count < 2 || Vector2.Distance(points[0], points[1]) >= MinPointDistance)
        {
            count = Math.Min(count + 1, MostPoints);
            Array.Copy(points, 0, points, 1, count - 1);
            Array.Copy(times, 0, times, 1, count - 1);
        }

        (points[0], times[0]) = (Owner.Position, Time.Now);
        Shorten(Time.Now - Lifetime);
    }

    protected override void OnDisable() => Clear();

    // The last point slides towards its neighbour, so that the tail shrinks smoothly in slow motion too.
    private void Shorten(double oldest)
    {
        while (count > 1 && times[count - 2] <= oldest)
            count--;

        var last = count - 1;
        if (last == 0 || times[last] >= oldest)
            return;
        points[last] = Vector2.Lerp(points[last], points[last - 1], (float)((oldest - times[last]) / (times[last - 1] - times[last])));
        times[last] = oldest;
    }

    private Color OverBase(Color c)
    {
        var dark = 1 - MathF.Max(c.R, MathF.Max(c.G, c.B));
        return new Color(c.R + BaseColor.R * dark, c.G + BaseColor.G * dark, c.B + BaseColor.B * dark, c.A);
    }
}
