namespace GlassJaw;

/// <summary>A volume on a limb, weapon or projectile. While a strike has it switched on, it hits whatever of the enemy it overlaps, once each.</summary>
public sealed partial class StrikeArea : Component
{
    public StrikeAreaShape shape;
    public StrikeAreaId id;

    /// <summary>Decides between volumes of one limb that could serve the same strike.</summary>
    public int priority;

    /// <summary>Also sizes the particles and the trail, whatever the shape.</summary>
    public float radius;

    public Vector2 rectHalfExtents;
    public float followThroughForceMulti;

    /// <summary>Added to the factor of every hit force.</summary>
    public float additionalForceMulti;

    public Template? psPrefab, trPrefab;
    public Template blockEffectPrefab = null!, critHitEffectPrefab = null!;
    public bool useBloodColor;

    /// <summary>False for a projectile.</summary>
    public bool isChildOfController = true;

    /// <summary>The endings of collider names that it never hits.</summary>
    public List<string> limbsToIgnore = [];

    /// <summary>Plays hits at <see cref="hitSoundVelocity"/> (0 to 1) instead of by the limb's speed.</summary>
    public bool overrideHitSoundCalculationVelocity;

    public float hitSoundVelocity;

    [Transient] public bool isActive;
    [Transient] public HumanidController controller = null!;
    [Transient] public RigidBody? parentRigidBody;
    [Transient] public bool isArmored;
    [Transient] public Color armorColor;

    private HumanidController.Rbs aimAssistedLimb;
    private ParticleSystem? ps;
    private TrailRenderer? tr;

    // A projectile keeps the strike that launched it, whatever its fighter does next.
    private StrikeData? localStrikeData;

    public enum StrikeAreaShape { circle, rect }

    public enum StrikeAreaId { A, B, C, AB }

    public bool IsBullet => Owner.Name.StartsWith("Bullet", StringComparison.Ordinal);

    // The root has no joint, and so no entry.
    private JointAnimData? AimedJoint => isChildOfController && aimAssistedLimb != HumanidController.Rbs.Root
        ? controller.muscle.jointAnimData[(int)aimAssistedLimb - 1]
        : null;

    public static bool CompareStrikeIds(StrikeAreaId strikeDataId, StrikeAreaId strikeAreaId) =>
        strikeAreaId == StrikeAreaId.AB ? strikeDataId is StrikeAreaId.A or StrikeAreaId.B : strikeDataId == strikeAreaId;

    /// <summary>Mounts the volume on a limb, half that distance from its middle towards its far end.</summary>
    public void Setup(SceneObject limb, float distanceFromMiddle)
    {
        Owner.Position = limb.Position + limb.Right * distanceFromMiddle / 2;
        Owner.SetParent(limb);
    }

    /// <summary>The weapon of that kind that carries this volume, if one does.</summary>
    public T? Weapon<T>() where T : Component => Owner.Parent?.Get<T>();

    public StrikeData GetActiveStrikeData() => localStrikeData ?? controller.GetActiveStrikeData();

    public void SetActive(bool isActive)
    {
        if (isActive)
            StartStrike();
        else
            StopStrike();
    }

    public void StartStrike()
    {
        isActive = true;
        var strike = GetActiveStrikeData();
        if (!isChildOfController)
            localStrikeData = strike;
        else if (strike.hasAimAssist && controller.Enemy != null && controller.ClosestEnemyController() is { aimAssistImmune: false })
            Aim(Owner, controller.EnemyKnockoutTranform);

        ps?.Play();
        StartTrail();
    }

    public void StopStrike()
    {
        isActive = false;
        Aim(null, null);
        alreadyHitObjects.Clear();
        blockEffectDone.Clear();
        ignoreHitContoller.Clear();
        ps?.Stop();
        ReleaseTrail();
    }

    protected override void OnFirstFrame()
    {
        parentRigidBody = Owner.Parent?.GetInParents<RigidBody>();
        if (isChildOfController)
        {
            controller = Owner.GetInParents<HumanidController>()!;
            aimAssistedLimb = HumanidController.LimbNamed(parentRigidBody!.Owner.Name);
        }

        if (psPrefab == null)
            return;

        ps = Scene.Instantiate(psPrefab, Owner).Require<ParticleSystem>();
        ps.StartSize = new Spread(radius * 0.4f, radius * 1.4f);
        ps.Radius = radius * 0.4f;
        ps.Color = controller.color.WithAlpha(1);
    }

    protected override void OnUpdate() => CheckForStrikeHits();

    // A trail that is still being drawn is at the scene's root, and would outlive the level.
    protected override void OnDestroy() => tr?.Owner.Destroy();

    private void Aim(SceneObject? volume, SceneObject? target)
    {
        if (AimedJoint is { } joint)
            (joint.currentAngleToTransform, joint.targetTransform) = (volume, target);
    }

    private void StartTrail()
    {
        if (trPrefab == null)
            return;

        ReleaseTrail();
        tr = Scene.Instantiate(trPrefab, Owner.Position).Require<TrailRenderer>();
        (tr.StartWidth, tr.EndWidth) = (radius * 1.8f, radius * 0.9f);
        (tr.StartColor, tr.EndColor) = (Color.Black, Color.Black.WithAlpha(0.25f));
    }

    private void ReleaseTrail()
    {
        if (tr.IsAlive())
            tr.Owner.Require<StrikeAreaTrail>().SetupKill(Owner, controller.color);
        tr = null;
    }
}
