/*
 * Computes the world corners afresh at each request, so changes of pose, scale or size show at
 * once.
 */
namespace GlassJaw.Engine;

/// <summary>A rectangle along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override ConvexShape WorldShape
    {
        get
        {
            var half = Size / 2;
            // Counter-clockwise from the lower left; ConvexShape.Of restores that order under a
            // mirroring scale.
            return ConvexShape.Of([
                Owner.ToWorld(Center - half), Owner.ToWorld(Center + half.WithY(-half.Y)),
                Owner.ToWorld(Center + half), Owner.ToWorld(Center + half.WithX(-half.X))]);
        }
    }
}
