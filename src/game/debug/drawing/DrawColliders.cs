/*
 * Gathers the colliders below its object after animation, then outlines each enabled one in world
 * space with a shape computed from its holder's position, rotation and scale.
 */
namespace GlassJaw;

/// <summary>Outlines the enabled colliders of its object.</summary>
public sealed class DrawColliders : DevelopmentComponent
{
    public bool AlwaysShowCollider = true;
    public bool IncludeCollidersInChildren = true;
    public Color GizmoColor = DebugColors.Red;

    private readonly List<Collider> colliders = [];

    // Attachments have been moved to their bones by now.
    protected override int UpdateOrder => int.MaxValue;

    protected override void OnAfterAnimation()
    {
        if (!AlwaysShowCollider)
            return;

        // One list is reused, and refilled each time so that colliders added or removed since are
        // accounted for.
        colliders.Clear();
        Owner.CollectInChildren(colliders);
        foreach (var collider in colliders)
        {
            if (collider.Enabled && (IncludeCollidersInChildren || collider.Owner == Owner))
                Outline(collider, collider.Owner);
        }
    }

    private void Outline(Collider collider, SceneObject holder)
    {
        var (center, scale) = (holder.ToWorld(collider.Center), Vector2.Abs(holder.Scale));
        // A collider of another kind draws nothing.
        switch (collider)
        {
            case BoxCollider box:
                DebugDraw.Box(center, box.Size * scale, holder.Rotation, GizmoColor);
                break;
            case CircleCollider circle:
                // A circle stays round under uneven scale by taking the larger axis: radius 1 at
                // scale (2, 3) draws as 3.
                DebugDraw.Circle(center, circle.Radius * MathF.Max(scale.X, scale.Y), GizmoColor);
                break;
            case CapsuleCollider capsule:
                var radius = capsule.Radius * scale.Y;
                // Length includes the round ends: length 4 and radius 0.5 at scale 1 put the end
                // centres 1.5 from the middle. The floor of 0 keeps a capsule shorter than its
                // width from turning inside out.
                var reach = holder.Right * MathF.Max(capsule.Length / 2 * scale.X - radius, 0);
                DebugDraw.Capsule(center - reach, center + reach, radius, GizmoColor);
                break;
        }
    }
}
