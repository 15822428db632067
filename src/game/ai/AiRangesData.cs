namespace GlassJaw;

/// <summary>The distances that the computer's perception shares, in world units.</summary>
public sealed class AiRangesData : Asset
{
    public float breakerThreatInteruptAttackRange;
    public float opponentBreakerAttackRange;

    /// <summary>Scales the breaker's reach over the progress of its swing.</summary>
    public Curve opponentBreakerAttackRangeCurve = Curve.One;

    public float splitsStrikeRange;
    public float wallBuffer;
    public float spikesBuffer;
    public float spikesDashBackBuffer;
}
