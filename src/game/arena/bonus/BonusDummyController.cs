/*
 * Joins the training dummy to the gold rules of BonusTarget and moves it by force. InitController
 * finds the leg, makes the trolley and readies the spots, and has to run before Activate, which
 * starts the behaviour tree and the trolley's sounds. The tree's MoveBonusDummy tasks shift
 * desiredX and desiredY, and OnUpdate pulls the leg after them. Hits on the head go to the shared
 * code in BonusTarget.
 */
namespace GlassJaw;

/// <summary>A dummy that pays gold as the ball does, and dodges: springs draw it to a point that its behaviour tree moves about.</summary>
public sealed class BonusDummyController : DummyController, IBonusTarget
{
    /// <summary>Each force is multiplied by the frame's length, and by its curve over the share of the range that the dummy is off.</summary>
    public float desiredXForce, desiredXMaxForceRange, desiredYForce, desiredYMaxForceRange;

    public Curve desiredXForceCurve = Curve.One, desiredYForceCurve = Curve.One;
    public Template basePrefab = null!;

    [Transient] public float initialDesiredX, initialDesiredY, desiredX, desiredY;
    [Transient] public BonusDummyBase bonusDummyBase = null!;
    [Transient] public bool isActive;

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
        // The base call sets root to the leg, which the next lines read.
        base.InitController();
        (desiredX, desiredY) = (initialDesiredX, initialDesiredY) = (root.Position.X, root.Position.Y);
        bonusDummyBase = Scene.Instantiate(basePrefab, LevelBuilder.ArenaRoot).Require<BonusDummyBase>();
        bonusDummyBase.Setup(this);
        this.CollectSpots();
    }

    public override void Activate(bool isAi)
    {
        Owner.Require<BehaviourTreeOwner>().StartTree();
        isActive = true;
        bonusDummyBase.StartSounds();
    }

    /// <summary>
    /// Only the tree and the sounds stop. OnUpdate does not look at isActive, so the springs go on
    /// holding the dummy at its last desired point.
    /// </summary>
    public override void Deactivate(bool isAi)
    {
        Owner.Get<BehaviourTreeOwner>()?.StopTree();
        isActive = false;
        bonusDummyBase.StopSounds();
    }

    /// <summary>An ordinary blow: as good as a critical one, except on wood.</summary>
    public void OnHeadHit(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        // A bare head gives null here and so counts as critical. Metal and spikes take that way
        // too, and TakeCritHit answers them with a dull hit.
        if (this.SpotMetBy(strikeArea, collider) is SpotType.wood or SpotType.woodGold)
            this.DoNormalEffectAndSound(strikeArea, collider, isWood: true);
        else
            OnHeadCritHit(strikeArea, collider, hitController);
    }

    /// <summary>
    /// The base method is not called, so the half second of immunity that the training dummy gets
    /// does not start here.
    /// </summary>
    public override void OnHeadCritHit(StrikeArea strikeArea, Collider collider, HitController hitController) => this.TakeCritHit(strikeArea, collider, knife: null);

    protected override void OnUpdate() => root.AddForce(Time.Delta * new Vector2(
        Pull(root.Position.X - desiredX, desiredXForce, desiredXMaxForceRange, desiredXForceCurve),
        Pull(root.Position.Y - desiredY, desiredYForce, desiredYMaxForceRange, desiredYForceCurve)));

    /// <summary>
    /// The sign always points back to the desired point. An offset of -1 with a range of 4 reads
    /// the curve at 0.25 and gives a positive pull.
    /// </summary>
    private static float Pull(float offset, float force, float range, Curve curve) =>
        (offset >= 0 ? -force : force) * curve.Evaluate(Maths.InverseLerp(0, range, MathF.Abs(offset)));
}
