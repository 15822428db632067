namespace GlassJaw.Engine;

// Queries look at the colliders where their objects are now, not where the last step left them: they are right at once
// after any change, and agree with what is drawn. An arena holds few enough colliders to try them all. Nothing here allocates.
public static partial class Physics
{
    /// <summary>Fills the array with colliders that touch the circle, oldest first, and returns how many were written.</summary>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider?> results, LayerMask layers, bool includeTriggers = false) =>
        Overlap(ConvexShape.Circle(center, radius), results, layers, includeTriggers);

    /// <summary>As <see cref="OverlapCircle"/>, for a box turned by that many degrees.</summary>
    public static int OverlapBox(Vector2 center, Vector2 halfExtents, float rotation, Span<Collider?> results, LayerMask layers, bool includeTriggers = false) =>
        Overlap(ConvexShape.Box(center, halfExtents, rotation), results, layers, includeTriggers);

    /// <summary>Whether any solid collider touches the box.</summary>
    public static bool CheckBox(Vector2 center, Vector2 halfExtents, float rotation, LayerMask layers)
    {
        Collider? found = null;
        return OverlapBox(center, halfExtents, rotation, new Span<Collider?>(ref found), layers) > 0;
    }

    /// <summary>Finds the nearest solid collider along a ray, which may be infinitely long. A collider that holds the ray's start is not met.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, out RayHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        return RaycastAll(origin, direction, new Span<RayHit>(ref hit), maxDistance, layers) > 0;
    }

    /// <summary>Fills the array with the nearest hits, in order of distance, and returns how many were written.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, Span<RayHit> results, float maxDistance, LayerMask layers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (!layers.Contains(collider.Owner.Layer) || collider.IsTrigger || !collider.Raycast(origin, direction, out var hit, maxDistance))
                continue;

            var place = count;
            while (place > 0 && results[place - 1].Distance > hit.Distance)
                place--;
            if (place == results.Length)
                continue;

            count = Math.Min(count + 1, results.Length);
            results[place..(count - 1)].CopyTo(results[(place + 1)..]);
            results[place] = hit;
        }

        return count;
    }

    private static int Overlap(in ConvexShape shape, Span<Collider?> results, LayerMask layers, bool includeTriggers)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count == results.Length)
                break;
            if (layers.Contains(collider.Owner.Layer) && (includeTriggers || !collider.IsTrigger) && collider.WorldShape.Overlaps(shape))
                results[count++] = collider;
        }

        return count;
    }
}
