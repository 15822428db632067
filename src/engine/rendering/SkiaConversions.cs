/*
 * Plain value conversions; SetMatrix builds on the matrix one.
 */
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>From the engine's values to the drawing library's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.ToArgb());

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the matrix is transposed: M21,
    /// the share of y in the new x, comes second.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static void SetMatrix(this SKCanvas canvas, in Matrix3x2 m) => canvas.SetMatrix(m.ToSkia());
}
