namespace GlassJaw;

/// <summary>A controller whose "Head" pays gold when it is hit. The ball and the bonus dummy share their rules, in <see cref="BonusTarget"/>.</summary>
public interface IBonusTarget
{
    SceneObject Owner { get; }

    /// <summary>The gold of a plain hit.</summary>
    int goldToGivePerHit { get; }

    float coopGoldToGiveMultiplier { get; }

    /// <summary>Where arcs overlap, the later one counts.</summary>
    List<BonusBallSpot> spotsData { get; }

    /// <summary>The built spots, index for index.</summary>
    List<BallSpot> spots { get; }

    BonusBallSpotConfig config { get; }
    Color goldHitColor { get; }
    float goldHitVolume { get; }
    float highlightIntensity { get; }
    float highlightTweenTime { get; }
    Tween? highlightTween { get; set; }
    Template goldHitEffectNumber { get; }
    Template goldHitEffectStandard { get; }
    Template goldHitEffectBonus { get; }
    Template armorBreakEffectPrefab { get; }
}
