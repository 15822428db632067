namespace GlassJaw.Engine;

/// <summary>A circle. Under an uneven scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override ConvexShape WorldShape =>
        ConvexShape.Circle(Owner.ToWorld(Center), Radius * MathF.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Y)));
}
