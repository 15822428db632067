namespace GlassJaw;

/// <summary>The combat tuning that fighters, hit responses, contact effects and the computer opponent read.</summary>
public sealed class CombatManager : Component, IAfterLoad
{
    public static CombatManager i = null!;

    public float limpLimbTime;

    /// <summary>How far, in degrees either way from hanging, a slack upper arm swings before a soft limit turns it back; 0 for no limit.</summary>
    public float limpArmSwing;
    public List<StrikeData> strikeDatas = [];

    /// <summary>The strikes with an index of 10 and up.</summary>
    public List<StrikeData> specialStrikeDatas = [];

    public LayerMask playerStrikeLayerMask;
    public LayerMask enemyStrikeLayerMask;
    public List<ImpulseForceData> impulseForceDatas = [];
    public List<ActiveForceData> activeForceDatas = [];
    public List<StateForceData> stateForceDatas = [];
    public List<DuckForceData> duckForceDatas = [];
    public bool respondToEdge;
    public float edgeBuffer, edgeBufferBuffer, rushEdgeBuffer;
    public float knockedOutTorsoLimbForceMulti;
    public float minStrikeSoundPercent, minStrikeVelocityForSound, maxStrikeVelocityForSound;
    public float minWallSoundPercent, minWallVelocityForSound, maxWallVelocityForSound;
    public float humanidDoubleDownBuffer, aiDoubleDownBuffer;
    public float minWallDustSizePercent, minWallVelocityForDust, maxWallVelocityForDust;
    public float armorHitForceMulti, armorHitRootForceMulti;
    public float knockoutForceMulti;

    static CombatManager() => Statics.OnReset(() => i = null!);

    public enum Intent { Offense, Defense }

    /// <summary>The button pattern that performs a strike.</summary>
    public enum StrikeType { OffenseUp, OffenseDoubleDownHold, DefenseDoubleDownChargeRelease }

    public enum StrikeCancelableType { None, Normal, DoubleDownBuffer }

    /// <summary>A member's number is its strike index. Its name ends in its <see cref="StrikeType"/>, which is checked at load.</summary>
    public enum Strikes
    {
        DefaultOffenseUp, DefaultDefenseDoubleDownChargeRelease, DefaultOffenseDoubleDownHold,
        HandcuffOffenseUp, HandcuffDefenseDoubleDownChargeRelease,
    }

    public void AfterLoad() => StrikeTables.CheckShared(strikeDatas);

    protected override void OnCreate() => Claim(ref i, this);
}
