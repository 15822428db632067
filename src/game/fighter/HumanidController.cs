namespace GlassJaw;

/// <summary>
/// The ragdoll fighter. Its buttons choose a base state, the animator plays a clip for it, the clip's calls start strikes and forces,
/// and the <see cref="Muscle"/> pulls the limbs after the animated bones. This file holds its set-up and the course of a round.
/// </summary>
public sealed partial class HumanidController : ControllerBase
{
    // The limbs' layers, which pass through each other on the way to the spawn points.
    private static readonly (int, int)[] FighterLayerPairs = [(8, 9), (8, 11), (9, 11), (8, 12), (9, 12)];

    /// <summary>By <see cref="Rbs"/>; null for a limb that this fighter does not have.</summary>
    [Transient] public List<RigidBody?> rbs = [];

    [Transient] public Muscle muscle = null!;
    [Transient] public Eyes? eyes;
    [Transient] public HitController hitController = null!;

    /// <summary>Set while the fighter is active.</summary>
    [Transient] public PhysInput? input;

    [Transient] public bool isActive, isAi;

    /// <summary>The head is stuck on spikes.</summary>
    [Transient] public bool isImpaled;

    [Transient] public Spikes? impaledOn;
    [Transient] public ThrowingKnife? throwingKnife;
    [Transient] public Gun? gun;

    public Eyes.EyeType eyeType;
    public int colorIndex;
    public CharacterData.ChainType chainType;
    public float outlineBlackBlendAmount, armDistAlongTorso, rightForearmLength;

    private SceneObject torsoLimb = null!, rightForearmLimb = null!, rightLegLimb = null!, leftLegLimb = null!;
    private Tween? moveToSpawnTween;

    /// <summary>The joints' springs and dampers while the fighter is carried to his spawn point, and the torso's spring.</summary>
    public float spawnSpring, spawnDamper, spawnTorsoSpring;

    public static Rbs[] ReturnRbsDropdown() => Enum.GetValues<Rbs>();

    public static RelativeLimb[] ReturnRelativeLimbDropdown() => Enum.GetValues<RelativeLimb>();

    public static string LimbName(Rbs limb) => limb.ToString().Replace('_', ' ');

    public static Rbs LimbNamed(string name) => Utils.EnumFromString<Rbs>(name.Replace(' ', '_'));

    public SceneObject? GetLimbTransformFromRbsEnum(Rbs rbsEnum) => Owner.Find(LimbName(rbsEnum));

    /// <summary>The body of a limb that the fighter must have.</summary>
    public RigidBody Limb(Rbs limb) => rbs[(int)limb] ?? throw new InvalidOperationException($"'{Owner}' has no {LimbName(limb)}");

    public override void InitController()
    {
        base.InitController();
        root = Owner.Require<RigidBody>("Root");

        var limbs = ReturnRbsDropdown();
        rbs = [.. limbs.Select(limb => GetLimbTransformFromRbsEnum(limb)?.Get<RigidBody>())];
        limbDatas = [.. limbs.Select(limb => GetLimbTransformFromRbsEnum(limb)?.Get<HingeJoint>() is { } joint
            ? new LimbData(LimbName(limb), joint.Spring, joint.Damper, joint)
            : new LimbData(LimbName(limb)))];
        limpLimbs = [.. new bool[limbs.Length]];
        limpLimbTweens = new Tween?[limbs.Length];
        hasALimpLimb = false;

        torsoLimb = Limb(Rbs.Torso).Owner;
        rightForearmLimb = Limb(Rbs.Right_Forearm).Owner;
        rightLegLimb = Limb(Rbs.Right_Leg).Owner;
        leftLegLimb = Limb(Rbs.Left_Leg).Owner;
        hitController = Owner.Require<HitController>();
        muscle = Owner.Require<Muscle>();
    }

    public override void ResetForSetupRound()
    {
        base.ResetForSetupRound();
        canSetLead = true;
        CancelStrikeTimers();
        isKnockedOut = wasKnockedOutThisFrame = false;
        hitController.canBeHit = true;

        // A body on the spikes can still have its arms broken, and nothing heals the arms of the knocked-out.
        ClearLimpLimbsAndTweens();

        foreach (var strikeArea in Owner.GetAllInChildren<StrikeArea>())
            strikeArea.StopStrike();
        foreach (var weakener in Owner.GetAllInChildren<SpringWeakner>())
            weakener.Reset();

        stateForces.Clear();
        duckForces.Clear();
        hoverForces.Clear();
        preventPass = false;
    }

    public override void MoveToSpawn(float moveToSpawnTime)
    {
        base.MoveToSpawn(moveToSpawnTime);
        MoveControllerSetup(false);
        moveToSpawnTween?.Kill();
        moveToSpawnTween = Tween.To(this, () => root.Position, root.MovePosition, spawnPosition, moveToSpawnTime * TimeManager.i.globalTimeScaleMulti)
            .Eased(GameManager.i.moveToSpawnEase).InGameTime().OnComplete(() => MoveControllerSetup(true));
    }

    public override void MoveControllerSetup(bool isEndOfMove)
    {
        if (isEndOfMove)
            EndMoveToSpawn();
        else
            BeginMoveToSpawn();

        foreach (var (first, second) in FighterLayerPairs)
            Physics.IgnoreLayerCollision(first, second, !isEndOfMove);
    }

    public override void Activate(bool isAi)
    {
        this.isAi = isAi;
        isActive = true;
        Animator!.SetBool("Deactivated", false);
        eyes?.Setup();

        if (isAi)
        {
            var ai = Owner.Require<AiInput>();
            input = ai;
            ai.InitializeFightData();
            ai.ForgetThreats();
            SetBehaviourTree();
        }
        else
        {
            input = Owner.Require<PlayerInput>();
        }

        doubleDownBuffer = isAi ? CombatManager.i.aiDoubleDownBuffer : CombatManager.i.humanidDoubleDownBuffer;
        input.Init();
    }

    public override void Deactivate(bool isAi)
    {
        if (!isActive)
            return;

        isActive = false;
        this.isAi = isAi;
        input = null;
        ForgetButtons();
        Owner.Get<BehaviourTreeOwner>()?.PauseTree();

        Animator!.SetBool("Deactivated", true);
        SetAnimationBase(AnimStatesBase.Idle);
        SetActionAndMovementState(ActionStates.None, MovementStates.None);
        customGravityTween?.Kill();
        customGravityCurveEvaluator = 1;

        if (Owner.Get<AiInput>() is { } ai)
            ai.offenseDown = ai.defenseDown = false;
    }

    /// <summary>Starts the fighter's own tree, or else its template's, from the top.</summary>
    public void SetBehaviourTree()
    {
        var treeOwner = Owner.Require<BehaviourTreeOwner>();
        if (behaviourTree == null || behaviourTree == treeOwner.tree)
            treeOwner.StartTree();
        else
            treeOwner.StartTree(behaviourTree);
    }

    public void DoBlink() => eyes?.ForceBothBlink();

    public void DoSquint() => eyes?.ForceBothSquint();

    public void PlayAnimationSound(string soundGroupName)
    {
        if (!isKnockedOut)
            Audio.Play(soundGroupName);
    }

    /// <summary>A call without effect, for trying out a clip's wiring.</summary>
    public void TestAnimEventFunction(Asset? testAnimObject) { }

    public void RemoveFromLevel() => Owner.Destroy();

    protected override void OnFirstFrame()
    {
        airDrag = root.Drag;
        SetAnimationBase(AnimStatesBase.Idle);
        strikeLayerMask = Owner.Layer == Layers.Find("Physics 1") ? CombatManager.i.playerStrikeLayerMask : CombatManager.i.enemyStrikeLayerMask;
        SetFacingRight(startFacing == FacingSide.Right);
        eyes = Owner.GetInChildren<Eyes>();
    }

    protected override void OnUpdate()
    {
        RetryWaitingLimbs();
        if (isActive && !isKnockedOut)
        {
            PreventPass();
            SeparateFromTeamMates();
        }

        FeelForGround();
        if (input != null && !isKnockedOut)
        {
            ReadButtons(input.isOffenseDown(), input.isDefenseDown());
            ApplyRunningForces();
        }

        if (isGrounded && movementForcesEnabled)
            Walk();
        if (isKnockedOut && !root.IsKinematic)
            CheckOutOfBounds();
    }

    // The root is carried, and the limbs hang from it on slack springs.
    private void BeginMoveToSpawn()
    {
        if (isImpaled)
            Limb(Rbs.Head).Owner.Get<FixedJoint>()?.DestroyNow();

        root.IsKinematic = true;
        SetAllSpringsUseSpring(true);
        SetAllSpringsValues(spawnSpring, spawnDamper);
        SetTorsoSpringValues(spawnTorsoSpring);
        foreach (var (limb, _, _) in KnockoutLimits)
            RemoveLimbLimits(limb);
    }

    private void EndMoveToSpawn()
    {
        var head = Limb(Rbs.Head);
        if (isImpaled)
        {
            isImpaled = false;
            impaledOn?.IgnoreCollisionsWithThisHumanoid(this, false);
            impaledOn = null;
            head.Owner.Rotation = 90;
        }

        head.Detection = CollisionDetection.ContinuousDynamic;
        root.IsKinematic = false;
        SetAllSpringsInitalValues();
    }
}
