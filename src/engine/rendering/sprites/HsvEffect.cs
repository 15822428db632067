using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Shifts the colours of the sprite on its object, after the tint.</summary>
public sealed class HsvEffect : Component
{
    private SKColorFilter? filter;
    private (Color, float, float, float) filterFor;

    /// <summary>Degrees round the colour wheel, from red towards green.</summary>
    public float HueShift { get; set; }

    public float Saturation { get; set; } = 1;
    public float Brightness { get; set; } = 1;

    internal SKColorFilter Filter(Color tint)
    {
        var wanted = (tint.WithAlpha(1), HueShift, Saturation, Brightness);
        if (filter != null && wanted == filterFor)
            return filter;

        filter?.Dispose();
        filterFor = wanted;
        Vector3 r = Shift(Vector3.UnitX) * tint.R, g = Shift(Vector3.UnitY) * tint.G, b = Shift(Vector3.UnitZ) * tint.B;
        ReadOnlySpan<float> matrix = [r.X, g.X, b.X, 0, 0, r.Y, g.Y, b.Y, 0, 0, r.Z, g.Z, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return filter = SKColorFilter.CreateColorMatrix(matrix);
    }

    protected override void OnDestroy() => filter?.Dispose();

    // Hue is a turn about the axis of greys, and saturation the distance from it.
    private Vector3 Shift(Vector3 primary)
    {
        var turned = Vector3.Transform(primary, Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), HueShift * Maths.DegToRad));
        return Vector3.Lerp(Vector3.One / 3, turned, Saturation) * Brightness;
    }
}
