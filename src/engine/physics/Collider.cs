namespace GlassJaw.Engine;

/// <summary>A shape that bodies collide with.</summary>
public abstract class Collider : Component
{
    public Bounds Bounds => new(Owner.Position, Vector2.Zero); // TODO
}
