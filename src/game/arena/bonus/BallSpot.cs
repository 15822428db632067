namespace GlassJaw;

/// <summary>An arc on a target's rim. It counts for as long as it is enabled.</summary>
public sealed class BallSpot : Component
{
    private const int Scatter = 20;

    private Tween? highlightTween;

    public void hitSpot(float highlightTweenTime) => highlightTween = Highlight.Flash(highlightTween, Owner.Require<Disc>("Highlight"), 1, 1.5f * highlightTweenTime);

    /// <summary>Breaks the arc off, to fly on with the blow.</summary>
    public void EjectFragments(StrikeArea strikeAreaHitBy)
    {
        var (body, attacker) = (Owner.Require<RigidBody>(), strikeAreaHitBy.controller);
        Owner.SetParent(LevelBuilder.ArenaRoot);
        Owner.Require<PolygonCollider>().IsTrigger = false;
        (body.IsKinematic, body.MaxAngularVelocity) = (false, 25);

        var direction = attacker.GetActiveStrikeData().strikeVector.Normalized.Rotated(Rng.Shared.Range(-Scatter, Scatter));
        HitsManager.ApplyHitForce(direction, strikeAreaHitBy, body, 0.25f, false, false);
        body.AddTorque(Rng.Shared.Range(-Scatter, Scatter) * (attacker.IsPlayer1 ? 5 : -5), ForceMode.Impulse);
    }
}
