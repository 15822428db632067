/*
 * Runs a cycle of hold, throw and reach. init finds the fighter and pouch and saves the fighter's
 * own clips, and EnableKnifeInHand shows the knife and puts the throwing clips in their place.
 * Throw(1) replaces the held knife with a projectile and launches it, and a later Throw with
 * another stage restores the clips and, if the pouch has knives, starts the reaching idle.
 * OnUpdate then watches for the hand to come near the pouch, which puts a knife in the hand again.
 * The projectiles list keeps the thrown knives until they are brought home between rounds.
 */
namespace GlassJaw;

/// <summary>A knife in the right hand. While one is held, the arm breaker becomes a throw; afterwards the fighter draws the next from the pouch.</summary>
public sealed partial class ThrowingKnife : AttachementBase, IBoneAttachment, IActiveAttachment
{
    public AnimationClip? animationClip_DDD, animationClip_DDDC, animationClip_DDDCR;

    /// <summary>The idle that reaches for the pouch.</summary>
    public AnimationClip? animationClip_Idle;

    public Template projectilePrefab = null!;
    public float knifeThrowForce, rotationTorque, maxAngularVelocity;

    /// <summary>How far outside a head a stuck knife's middle sits.</summary>
    public float stickDistance;

    /// <summary>The heights that it aims at, by the type of enemy.</summary>
    public float originalHeadHeight, midbossHeadHeight, bossHeadHeight;

    /// <summary>The scale at which projectiles have their template's size.</summary>
    public float baseScale = 1;

    public float pickupDistanceToPouch;

    [Transient] public HumanidController hc = null!;
    [Transient] public ThrowingKnifePouch? pouch;

    /// <summary>The volume of the knife that was thrown last.</summary>
    [Transient] public StrikeArea? strikeArea;

    /// <summary>The hand is empty and reaching for the pouch.</summary>
    [Transient] public bool detectHandNearPouch;

    private AnimationClip? originalAnimationClip_DDD, originalAnimationClip_DDDC, originalAnimationClip_DDDCR, originalAnimationClip_Idle;
    private AnimatorOverrideController animatorOverrideController = null!;
    private AnimationClipOverrides clipOverrides = null!;
    private SceneObject sprite = null!, fingers = null!, projectilesParent = null!;
    private List<ThrownKnife> projectiles = [];

    /// <summary>
    /// Setting it also tells the fighter and its animator, so hc must be set first. GoesToHand
    /// reads it to choose where a returning knife belongs.
    /// </summary>
    [Transient]
    public bool InHand
    {
        get;
        set
        {
            field = value;
            hc.SetAnimHoldingThrowingKnife(value);
            hc.hasThrowingKnifeInHand = value;
        }
    }

    /// <summary>
    /// The scale for projectiles, which leave the hand and so no longer inherit its own: a local
    /// scale of 1.5 over a base of 1 gives 1.5.
    /// </summary>
    private float Size => Owner.LocalScale.X / baseScale;

    public void init(HumanidController.FacingSide facingSide)
    {
        if (Owner.GetInParents<HumanidController>() is not { } fighter)
            return;

        hc = fighter;
        hc.throwingKnife = this;
        // The sign pushes the knife further out on whichever side it already sits: a y of -0.2
        // becomes -0.25, and 0.2 becomes 0.25.
        if (hc.humanidType == ControllerBase.HumanidType.boss)
            Owner.LocalPosition += new Vector2(0.1f, 0.05f * Maths.Sign(Owner.LocalPosition.Y));

        (animatorOverrideController, clipOverrides) = AnimationClipOverrides.Install(hc.Animator!);
        // These must be read before SetAnimationOverrideToKnifeThrow writes the knife's clips over
        // them, or there would be nothing of the fighter's own to give back.
        originalAnimationClip_DDD = clipOverrides[AnimationNames.GetClipNameForDDD(hc.humanidType)];
        originalAnimationClip_DDDC = clipOverrides[AnimationNames.GetClipNameForDDDC(hc.humanidType)];
        originalAnimationClip_DDDCR = clipOverrides[AnimationNames.GetClipNameForDDDCR(hc.humanidType)];
        originalAnimationClip_Idle = clipOverrides[AnimationNames.GetClipNameForIdle(hc.humanidType)];

        (sprite, fingers, projectilesParent) = (Owner.Child("Sprite"), Owner.Child("Fingers"), Owner.Child("Projectiles"));
        Grip.Fit(fingers, hc, Owner.Parent!.Require<Renderer>("Outline").Color);
        projectiles = [];
        // Null when the left leg carries no pouch. Then no reach follows a throw, and all knives
        // return to the hand.
        pouch = hc.Owner.Child("Left Leg").GetInChildren<ThrowingKnifePouch>();
        SetRestingPlaces(facingSide == HumanidController.FacingSide.Right);
    }

    public void SetupFacing(HumanidController.FacingSide facingSide)
    {
        var isLeft = facingSide == HumanidController.FacingSide.Left;
        Owner.Child(0).Require<SpriteRenderer>().FlipY = isLeft;
        Owner.Layer = Owner.Child("Projectiles").Layer = LayerOf(facingSide);
        if (!isLeft)
            return;

        Owner.NegateLocalY();
        Owner.Child(0).NegateLocalX();
        Owner.Child("Fingers").LocalScale = new Vector2(-1, 1);
    }

    /// <summary>Stage 1 lets the knife fly. Any other gives the fighter's own moves back.</summary>
    public void Throw(int stage)
    {
        // The clips are left alone at stage 1, so the throw plays on with the knife's clips until
        // the later call.
        if (stage != 1)
        {
            SetAnimationOverrideToKnifeThrow(false);
            return;
        }

        var projectile = InitializeProjectile();
        // Must come before EjectKnife, which starts the knife from the home of index 0. That is
        // the hand only while InHand is false; otherwise, with a pouch, it would be the leg.
        DisableKnifeInHand();
        projectile.SetupForThrow();
        EjectKnife(projectile);
        projectile.strikeArea.StartStrike();
    }

    public void EnableKnifeInHand()
    {
        InHand = sprite.Active = fingers.Active = true;
        SetAnimationOverrideToKnifeThrow(true);
    }

    public void DisableKnifeInHand() => InHand = sprite.Active = fingers.Active = false;

    public void SetAnimationOverrideToKnifeThrow(bool on)
    {
        // False without a pouch, since a null count compared with 0 gives false.
        var reaches = !on && pouch?.knifeCount > 0;
        // Only ever raised here, so putting a knife in the hand does not cancel a reach. OnUpdate
        // and FinishMoveToSpawn lower it.
        detectHandNearPouch |= reaches;
        clipOverrides[AnimationNames.GetClipNameForDDD(hc.humanidType)] = on ? animationClip_DDD : originalAnimationClip_DDD;
        clipOverrides[AnimationNames.GetClipNameForDDDC(hc.humanidType)] = on ? animationClip_DDDC : originalAnimationClip_DDDC;
        clipOverrides[AnimationNames.GetClipNameForDDDCR(hc.humanidType)] = on ? animationClip_DDDCR : originalAnimationClip_DDDCR;
        clipOverrides[AnimationNames.GetClipNameForIdle(hc.humanidType)] = reaches ? animationClip_Idle : originalAnimationClip_Idle;
        animatorOverrideController.ApplyOverrides(clipOverrides);
    }

    /// <summary>Makes a knife in the hand, still hidden and harmless.</summary>
    public ThrownKnife InitializeProjectile()
    {
        var knife = Scene.Instantiate(projectilePrefab, projectilesParent);
        knife.Name = "Knife";
        (knife.LocalPosition, knife.LocalRotation) = (handKnifeInitialPosition, handKnifeInitialRotation);
        knife.Require<SpriteRenderer>("Collider/Spin Sprite").FlipX = hc.startFacing != HumanidController.FacingSide.Right;

        var projectile = knife.Require<ThrownKnife>();
        projectiles.Add(projectile);
        Adopt(projectile);
        projectile.SetupInHand();
        strikeArea = projectile.strikeArea;
        strikeArea.controller = hc;
        // It was made under the hand to take its resting pose, and now leaves it so that the arm
        // no longer carries it along.
        MoveToArenaParent(projectile);
        return projectile;
    }

    public void EjectKnife(ThrownKnife projectile)
    {
        var start = GetProjectileTweenPosition(0);
        projectile.Owner.Position = start;
        // Normalized, so the force is the same at any distance. Without a target the knife flies
        // straight ahead.
        var direction = Target() is { } target ? (target - start).Normalized : Utils.FacingDependentVector(Vector2.Right, hc.facingRight);

        var body = projectile.rb!;
        body.MaxAngularVelocity = maxAngularVelocity;
        body.AddForce(direction * knifeThrowForce, ForceMode.Impulse);
        body.AddTorque(Utils.FacingDependentFloat(rotationTorque, hc.facingRight), ForceMode.Impulse);
    }

    public void StoreProjectiles() => projectiles = projectilesParent.GetAllInChildren<ThrownKnife>(includeInactive: true);

    public void InitProjectiles() => projectiles.ForEach(Adopt);

    /// <summary>
    /// Multiplies in place, so each call adds to the last: at a size of 2, two calls give four
    /// times the radius. Does nothing before the first throw.
    /// </summary>
    public void DoScaleChangeForStrikeArea() => strikeArea?.radius *= Size;

    protected override void OnUpdate()
    {
        // The flag is tested first, and SetAnimationOverrideToKnifeThrow raises it only for a
        // pouch that has knives, which is why the pouch is used here without a null check.
        if (detectHandNearPouch && hc.Animator!.IsInState("None") && Vector2.Distance(Owner.Position, pouch!.Owner.Position) < pickupDistanceToPouch)
        {
            detectHandNearPouch = false;
            EnableKnifeInHand();
            pouch.RemoveKnife();
        }

        if (movePercent is > 0 and < 1)
            FlyHome();
    }

    private void Adopt(ThrownKnife projectile)
    {
        projectile.Owner.GetInChildren<WallCollisionSoundEvent>()!.Init();
        projectile.throwingKnife = this;
    }

    /// <summary>Where the closest enemy's head would be, standing. None without an enemy.</summary>
    private Vector2? Target()
    {
        var level = LoadedLevelManager.I;
        var enemy = hc.ClosestEnemyController();
        // No enemy falls to the default height, which still matters in a bonus level, where the
        // wall is the target.
        var height = enemy?.humanidType switch
        {
            ControllerBase.HumanidType.boss => bossHeadHeight,
            ControllerBase.HumanidType.midboss => midbossHeadHeight,
            _ => originalHeadHeight,
        };
        // Flat ice raises the floor, so the aim goes up by the same amount.
        if (level.ice.IsAlive() && level.ice.iceType == Ice.IceType.flat)
            height += level.ice.iceHeight;

        // A bonus level aims at the right wall even with no enemy. Elsewhere the enemy gives only
        // its x, so the aim does not follow a head that ducks or jumps.
        var x = level.levelType == LoadedLevelManager.LevelType.bonus ? level.rightWall.Owner.Position.X : enemy?.root.Position.X;
        return x == null ? null : new Vector2(x.Value, height);
    }
}
