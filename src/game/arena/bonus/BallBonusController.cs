/*
 * Runs the bonus ball from spawn to hit. InitController must come first, because it fetches the
 * head's body and the hit controller and collects the spots. MoveToSpawn then starts a timer that
 * hands the body to physics when the move ends. Blows come in through OnHeadHit or OnHeadCritHit,
 * and the spot that was met decides how they count. Meanwhile OnUpdate pushes the ball back from
 * the barrier, once hasForwardImpass is set.
 */
namespace GlassJaw;

/// <summary>The ball that is the target of a bonus level: a team-two controller whose only body is its "Head".</summary>
public sealed class BallBonusController : ControllerBase, IBonusTarget
{
    private const float StoppedBlowForceMulti = 0.5f;

    /// <summary>The gold at which the level's bar first fills; 0 to have it worked out.</summary>
    public int overrideLevelOneTarget;

    /// <summary>
    /// A barrier can replace the force, the buffer and the curve, but not maxPassForceDistance.
    /// </summary>
    public float preventPassForce, maxPassForceDistance, preventPassBuffer;
    public Curve preventPassCurve = Curve.One;
    public bool isAlwaysKinematic;

    [Transient] public HitController hitController = null!;
    [Transient] public bool hasForwardImpass;

    private Tween? moveToSpawnTween;

    public int goldToGivePerHit { get; set; }
    public float coopGoldToGiveMultiplier { get; set; } = 1;
    public List<BonusBallSpot> spotsData { get; set; } = [];
    public List<BallSpot> spots { get; } = [];
    public BonusBallSpotConfig config { get; set; } = null!;
    public Color goldHitColor { get; set; }
    public float goldHitVolume { get; set; }
    public float highlightIntensity { get; set; }
    public float highlightTweenTime { get; set; }
    public Template goldHitEffectNumber { get; set; } = null!;
    public Template goldHitEffectStandard { get; set; } = null!;
    public Template goldHitEffectBonus { get; set; } = null!;
    public Template armorBreakEffectPrefab { get; set; } = null!;

    [Transient]
    public Tween? highlightTween { get; set; }

    public override void InitController()
    {
        base.InitController();
        root = Owner.Require<RigidBody>("Head");
        hitController = Owner.Require<HitController>();
        hitController.canBeHit = true;
        this.CollectSpots();
    }

    public override void MoveToSpawn(float moveToSpawnTime)
    {
        base.MoveToSpawn(moveToSpawnTime);
        // Without this, the timer of an earlier call could free the ball before the new move is
        // over.
        moveToSpawnTween?.Kill();
        moveToSpawnTween = Tween.After(this, moveToSpawnTime, () => MoveControllerSetup(true));
    }

    public override void MoveControllerSetup(bool isEndOfMove)
    {
        if (isEndOfMove && !isAlwaysKinematic)
            root.IsKinematic = false;
    }

    public SceneObject? GetForwardImpassTransform() => LoadedLevelManager.I.GetForwardImpass(team);

    /// <summary>An ordinary blow: as good as a critical one, except on wood.</summary>
    public void OnHeadHit(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        // An ordinary blow on wood ends in this method and never reaches TakeCritHit.
        if (this.SpotMetBy(strikeArea, collider) is not (SpotType.wood or SpotType.woodGold))
        {
            OnHeadCritHit(strikeArea, collider, hitController);
            return;
        }

        this.DoNormalEffectAndSound(strikeArea, collider, isWood: true);
        HitsManager.ApplyHitForce(strikeArea, collider, StoppedBlowForceMulti, false);
    }

    public void OnHeadCritHit(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        // Hard spots get the halved push here and still go on to TakeCritHit. Metal comes here
        // from either kind of blow, wood only from a critical one.
        if (this.SpotMetBy(strikeArea, collider) is SpotType.metal or SpotType.wood or SpotType.woodGold)
            HitsManager.ApplyHitForce(strikeArea, collider, StoppedBlowForceMulti, false);
        this.TakeCritHit(strikeArea, collider, strikeArea.Weapon<ThrownKnife>());
    }

    // Keeps the ball on its own side of the barrier.
    protected override void OnUpdate()
    {
        // The flag is tested before the lookup, which would log an error on each frame without a
        // barrier.
        if (isKnockedOut || !hasForwardImpass || GetForwardImpassTransform() is not { } barrier)
            return;

        var forward = startFacing == HumanidController.FacingSide.Right ? 1 : -1;
        // Facing left, with the barrier at 2, a buffer of 1 and the ball at 1.5, depth is (1.5 -
        // 2) * -1 + 1 = 1.5, so the ball is pushed right. At 4 it is -1, and nothing happens.
        var depth = (root.Position.X - barrier.Position.X) * forward + preventPassBuffer;
        if (depth <= 0)
            return;

        var force = preventPassForce * Time.Delta * preventPassCurve.Evaluate(Maths.InverseLerp(0, maxPassForceDistance, depth));
        root.AddForce(new Vector2(-forward * force, 0));
        // This sets the age equal to the threshold, so the closest enemy is worked out anew once
        // more time has passed.
        LoadedLevelManager.I.SetNextFrameCalcClosestEnemy(team);
    }
}
