namespace GlassJaw;

/// <summary>A knife that has left the hand.</summary>
public sealed class ThrownKnife : Component // TODO
{
    public void Bounce(Collider collider) { }

    public void Stick(CircleCollider? head, Color color) { }
}
