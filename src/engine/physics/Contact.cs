namespace GlassJaw.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">What it touches. When a contact ends this may have been destroyed.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points away from the other collider: up for a floor.</param>
/// <param name="RelativeVelocity">The other's velocity less the listener's, before the impact.</param>
/// <param name="Impulse">What the listener's body was given along the normal in this step.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity, Vector2 Impulse)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity, -Impulse);
}
