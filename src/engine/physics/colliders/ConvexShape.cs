/*
 * Answers the geometric questions of colliders: bounds, closest point, overlap and ray hits. The
 * corners form a core, and most queries measure against that core and then allow for the radius,
 * which lets circles, capsules and polygons share one set of code. Of is where outlines are made,
 * and it puts polygons in counter-clockwise order, on which the inside test and the outward
 * normals depend. Collider.Sync uses RelativeTo and Resembles to decide whether the solver's
 * shapes must be rebuilt.
 */
using System.Runtime.CompilerServices;

namespace GlassJaw.Engine;

/// <summary>Any collider's outline: one point (a circle), two (a capsule) or a convex polygon, grown by a radius.</summary>
internal struct ConvexShape
{
    /// <summary>The physics library's limit.</summary>
    public const int MostCorners = 8;

    /// <summary>
    /// Only the first Count entries mean anything. Reading through the indexer wraps at Count,
    /// while reading this directly does not.
    /// </summary>
    private Corners corners;

    public int Count { get; private set; }
    public float Radius { get; private init; }

    public readonly Bounds Bounds
    {
        get
        {
            var (min, max) = (corners[0], corners[0]);
            for (var i = 1; i < Count; i++)
                (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            return Bounds.FromCorners(min - new Vector2(Radius), max + new Vector2(Radius));
        }
    }

    /// <summary>
    /// A capsule's single segment would be visited twice if its index wrapped. A circle keeps one
    /// edge of zero length, which ClosestOnSegment handles.
    /// </summary>
    private readonly int EdgeCount => Count == 2 ? 1 : Count;

    /// <summary>Polygons run counter-clockwise. The index wraps.</summary>
    public readonly Vector2 this[int index] => corners[index % Count];

    public static ConvexShape Circle(Vector2 center, float radius) => Of([center], radius);

    public static ConvexShape Box(Vector2 center, Vector2 halfExtents, float rotation)
    {
        var axis = Vector2.FromAngle(rotation);
        var (x, y) = (axis * halfExtents.X, new Vector2(-axis.Y, axis.X) * halfExtents.Y);
        return Of([center - x - y, center + x - y, center + x + y, center - x + y]);
    }

    /// <summary>The points may run either way round, as they do after mirroring.</summary>
    public static ConvexShape Of(ReadOnlySpan<Vector2> points, float radius = 0)
    {
        var shape = new ConvexShape { Count = points.Length, Radius = radius };
        Span<Vector2> corners = shape.corners[..points.Length];
        points.CopyTo(corners);
        // For a convex outline one turn tells the direction: (0, 0), (0, 1), (1, 1) gives 0 * 0 -
        // 1 * 1 = -1, which is clockwise, so the points are reversed. More than MostCorners points
        // already fail at the slice above.
        if (points.Length > 2 && Cross(points[1] - points[0], points[2] - points[1]) < 0)
            corners.Reverse();
        return shape;
    }

    /// <summary>
    /// Positive when b points to the left of a, negative when to the right, zero when they are
    /// parallel.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The same outline as seen from a place and a turn in the world.</summary>
    public readonly ConvexShape RelativeTo(Vector2 position, float rotation)
    {
        // A copy, corners included, so the outline being read stays unchanged. Dot gives the
        // distance along the turned x axis and Cross that along the turned y axis: with axis (0,
        // 1), an offset of (0, 2) becomes (2, 0).
        var shape = this;
        var axis = Vector2.FromAngle(rotation);
        for (var i = 0; i < Count; i++)
            shape.corners[i] = new Vector2(Vector2.Dot(axis, corners[i] - position), Cross(axis, corners[i] - position));
        return shape;
    }

    /// <summary>
    /// Corners are compared index by index, so the same outline begun at another corner does not
    /// count as alike.
    /// </summary>
    public readonly bool Resembles(in ConvexShape other, float tolerance)
    {
        var same = Count == other.Count && MathF.Abs(Radius - other.Radius) <= tolerance;
        for (var i = 0; same && i < Count; i++)
            same = Vector2.DistanceSquared(corners[i], other.corners[i]) <= tolerance * tolerance;
        return same;
    }

    /// <summary>A point that is inside is its own closest point.</summary>
    public readonly Vector2 ClosestPoint(Vector2 point)
    {
        var core = ClosestOnCore(point);
        // Steps from the core towards the point by at most the radius: for a circle of radius 1 at
        // the origin, (3, 0) gives (1, 0) and (0.5, 0) gives itself.
        return core + (point - core).ClampLength(Radius);
    }

    /// <summary>
    /// The bounds are a cheap first refusal. Corners must be tried both ways, as a corner of either
    /// shape may be the one that touches, and the edge test catches bars that cross like a plus
    /// sign with their corners far apart.
    /// </summary>
    public readonly bool Overlaps(in ConvexShape other) =>
        Bounds.Intersects(other.Bounds) && (HasCornerTouching(other) || other.HasCornerTouching(this) || EdgesCross(other));

    /// <summary>The direction must be a unit vector. A ray that starts inside misses.</summary>
    public readonly bool Raycast(Vector2 origin, Vector2 direction, out float distance, out Vector2 normal)
    {
        (distance, normal) = (float.PositiveInfinity, Vector2.Zero);
        if (Vector2.DistanceSquared(ClosestOnCore(origin), origin) <= Radius * Radius)
            return false;

        for (var i = 0; i < Count; i++)
        {
            // Without a radius there is no round corner to hit, and the normal would be divided by
            // zero.
            if (Radius > 0)
                CastAtRoundCorner(corners[i], origin, direction, ref distance, ref normal);
            // Running to Count rather than EdgeCount takes a capsule's segment once in each
            // direction, which gives both sides of its shaft.
            if (Count > 1)
                CastAtEdge(this[i], this[i + 1], origin, direction, ref distance, ref normal);
        }

        return float.IsFinite(distance);
    }

    /// <summary>
    /// Equal ends, as in a circle, would make the division 0 / 0.
    /// </summary>
    private static Vector2 ClosestOnSegment(Vector2 from, Vector2 to, Vector2 point) =>
        from == to ? from : Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

    private readonly Vector2 ClosestOnCore(Vector2 point)
    {
        var (closest, inside) = (corners[0], Count > 2);
        for (var i = 0; i < EdgeCount; i++)
        {
            // Inside means strictly left of every edge. A point on an edge fails this, but is then
            // its own closest point on that edge.
            inside &= Cross(this[i + 1] - this[i], point - this[i]) > 0;
            var candidate = ClosestOnSegment(this[i], this[i + 1], point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(closest, point))
                closest = candidate;
        }

        return inside ? point : closest;
    }

    private readonly bool HasCornerTouching(in ConvexShape other)
    {
        var reach = Radius + other.Radius;
        for (var i = 0; i < Count; i++)
        {
            if (Vector2.DistanceSquared(other.ClosestOnCore(corners[i]), corners[i]) <= reach * reach)
                return true;
        }

        return false;
    }

    private readonly bool EdgesCross(in ConvexShape other)
    {
        for (var i = 0; i < EdgeCount; i++)
        {
            for (var j = 0; j < other.EdgeCount; j++)
            {
                var (a, b, c, d) = (this[i], this[i + 1], other[j], other[j + 1]);
                // Each edge must have the other's ends on opposite sides. An end lying exactly on
                // the other edge gives zero and is left to the corner test.
                if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0)
                    return true;
            }
        }

        return false;
    }

    private readonly void CastAtRoundCorner(Vector2 center, Vector2 origin, Vector2 direction, ref float nearest, ref Vector2 normal)
    {
        // The distance by which the ray's line passes the centre, as the direction has length one.
        var miss = Cross(direction, center - origin);
        if (MathF.Abs(miss) > Radius)
            return;

        // Back from the nearest approach by half the chord: radius 1, centre 5 ahead and 0.6 aside
        // gives 5 - 0.8 = 4.2.
        var distance = Vector2.Dot(center - origin, direction) - MathF.Sqrt(Radius * Radius - miss * miss);
        if (distance >= 0 && distance < nearest)
            (nearest, normal) = (distance, (origin + direction * distance - center) / Radius);
    }

    private readonly void CastAtEdge(Vector2 from, Vector2 to, Vector2 origin, Vector2 direction, ref float nearest, ref Vector2 normal)
    {
        var edge = to - from;
        var outward = new Vector2(edge.Y, -edge.X).Normalized;
        var approach = Vector2.Dot(direction, outward);
        // The ray runs along this face or leaves through it; this also keeps zero out of the
        // division below.
        if (approach >= 0)
            return;

        // The face is moved outwards by the radius: 3 in front of it, head on, with radius 0.5
        // gives (-3 + 0.5) / -1 = 2.5.
        var distance = (Vector2.Dot(from - origin, outward) + Radius) / approach;
        var along = Vector2.Dot(origin + direction * distance - from, edge);
        if (distance >= 0 && distance < nearest && along >= 0 && along <= edge.LengthSquared())
            (nearest, normal) = (distance, outward);
    }

    /// <summary>
    /// The field is repeated MostCorners times inside the struct, so a shape needs no heap memory
    /// and assigning it copies its corners.
    /// </summary>
    [InlineArray(MostCorners)]
    private struct Corners
    {
        private Vector2 first;
    }
}
