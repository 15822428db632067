namespace GlassJaw.Engine;

/// <summary>Where a ray met a collider. The default value is a miss: no collider, distance 0.</summary>
public readonly record struct RayHit(Collider? Collider, Vector2 Point, Vector2 Normal, float Distance);
