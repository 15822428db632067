/*
 * Does box arithmetic for containment, overlap and union, with the edges counted as inside.
 */
namespace GlassJaw.Engine;

/// <summary>An axis-aligned box, as its centre and half its size.</summary>
public readonly record struct Bounds(Vector2 Center, Vector2 Extents)
{
    public Vector2 Min => Center - Extents;
    public Vector2 Max => Center + Extents;
    public Vector2 Size => Extents * 2;

    public static Bounds FromCorners(Vector2 a, Vector2 b) => new((a + b) / 2, Vector2.Abs(b - a) / 2);

    public bool Contains(Vector2 point) =>
        MathF.Abs(point.X - Center.X) <= Extents.X && MathF.Abs(point.Y - Center.Y) <= Extents.Y;

    /// <summary>
    /// Grows this box by the other's extents and tests the other's centre: half-widths 1 and 2 meet
    /// while the centres are at most 3 apart in x.
    /// </summary>
    public bool Intersects(Bounds other) => new Bounds(Center, Extents + other.Extents).Contains(other.Center);

    public Bounds Union(Bounds other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
