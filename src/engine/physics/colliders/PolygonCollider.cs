namespace GlassJaw.Engine;

/// <summary>The convex hull of some points. A hull of more than eight corners loses those that matter least.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[] hull = [];

    /// <summary>In the object's own space, in any order. Assign a new array to change the shape.</summary>
    public Vector2[] Points
    {
        get;
        set => (field, hull) = (value, Hull(value));
    } = [];

    internal override ConvexShape WorldShape
    {
        get
        {
            if (hull.Length < 3)
                return ConvexShape.Circle(Owner.ToWorld(Center), 0);

            Span<Vector2> corners = stackalloc Vector2[hull.Length];
            for (var i = 0; i < hull.Length; i++)
                corners[i] = Owner.ToWorld(Center + hull[i]);
            return ConvexShape.Of(corners);
        }
    }

    private static Vector2[] Hull(Vector2[] points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        List<Vector2> corners = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
        while (corners.Count > ConvexShape.MostCorners)
            corners.RemoveAt(Enumerable.Range(0, corners.Count).MinBy(i => Turn(corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count])));
        return [.. corners];
    }

    private static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var chain = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (chain.Count > 1 && Turn(chain[^2], chain[^1], point) <= 1e-6f)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        return chain.SkipLast(1);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => ConvexShape.Cross(b - a, c - b);
}
