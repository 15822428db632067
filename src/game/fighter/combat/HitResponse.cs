namespace GlassJaw;

/// <summary>What some types of attack do to a part of a body.</summary>
public sealed class HitResponse
{
    public List<HitsManager.AttackType> attackTypes = [];
    public OnHitResponseEvent onHit = new();
}
