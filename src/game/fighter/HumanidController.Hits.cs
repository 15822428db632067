namespace GlassJaw;

// What being hit does: the responses that the fighter's hit table is wired to, the knockout, and the marks it leaves.
public sealed partial class HumanidController
{
    // Without these the legs of a body that has lost its drives would fold the wrong way.
    private static readonly (Rbs Limb, float Lower, float Higher)[] KnockoutLimits =
        [(Rbs.Left_Leg, -110, 100), (Rbs.Right_Leg, -100, 110), (Rbs.Left_Shin, -170, 0), (Rbs.Right_Shin, -160, 0)];

    /// <summary>The knockout is completed after animation, when all of the frame's hits are in.</summary>
    [Transient] public bool wasKnockedOutThisFrame;

    public int headDamage;

    /// <summary>Where this fighter's damaged heads start among the sheets "Head1", "Head2" and so on.</summary>
    public int headDamageResourceBase;

    private bool limitSpringsSet;

    private Color BloodColor => Color.Lerp(color, Color.Black, 0.5f);

    public void KnockedOut()
    {
        wasKnockedOutThisFrame = true;
        Limb(Rbs.Head).Detection = CollisionDetection.Discrete;
        foreach (var (limb, lower, higher) in KnockoutLimits)
            SetLimbLimits(limb, lower, higher, setValues: !limitSpringsSet);
        limitSpringsSet = true;
    }

    /// <summary>True when the strike has met the shield as well, which then answers for the whole fighter.</summary>
    public bool IsShieldedFrom(StrikeArea strikeArea) =>
        rightForearmLimb.GetInChildren<Shield>()?.Owner.Get<BoxCollider>() is { IsTrigger: false } shield && strikeArea.IsOverlapping(shield);

    public void OnHeadHitResponse(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        // A head butt that is under way gets its own hit in.
        if (collider.Owner.GetInChildren<StrikeArea>() is { isActive: true } own && strikeArea.Owner.GetInParents<Collider>() is { } attacker)
            own.CheckForStrikeHits([attacker]);

        hitController.canBeHit = false;
        KnockedOut();
        eyes?.EyesPunched(strikeArea.Owner);
        HitsManager.ApplyHitForce(strikeArea, Limb(Rbs.Torso), CombatManager.i.knockedOutTorsoLimbForceMulti, false);

        HitsManager.DoHitScreenShake(strikeArea);
        CameraManager.i.DoZoom();
        TimeManager.i.KnockoutSlowDown(LoadedLevelManager.I.IsTeamKnocked(team) ? 1 : TimeManager.i.partialTeamKnockSlowdownMulti, true);

        strikeArea.Weapon<Bat>()?.Hit(collider, 1);
        HitsManager.ApplyHitForce(strikeArea, collider, CombatManager.i.knockoutForceMulti, true);
        strikeArea.FollowThrough();

        if (strikeArea.Weapon<ThrownKnife>() is { } knife)
        {
            knife.Stick(collider as CircleCollider, BloodColor);
            return;
        }

        var effectColor = strikeArea.useBloodColor ? BloodColor : strikeArea.isArmored ? strikeArea.armorColor : strikeArea.controller.color;
        HitsManager.DoOnHitEffect(strikeArea, collider, strikeArea.critHitEffectPrefab, HitsManager.Behind(this), effectColor, 1);
        HitsManager.CalculateAndPlayHitSound(strikeArea, "Knockout", 1);
    }

    /// <summary>The guard is broken: both arms go limp.</summary>
    public void OnArmStrongHitResponse(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        if (IsShieldedFrom(strikeArea))
            return;

        foreach (var limb in ArmLimbs)
        {
            StartLimpLimb(limb);
            strikeArea.AddToHitAndApplyForce(Limb(limb), HitsManager.i.defaultBlockedImpactForceMulti * 0.25f);
        }

        if (rbs[(int)Rbs.Left_Hand] != null)
            StartLimpLimb(Rbs.Left_Hand);

        HitsManager.DoBlockEffect(strikeArea, collider, hitController, strikeArea.blockEffectPrefab, color);
        HitsManager.CalculateAndPlayHitSound(strikeArea, "Breaker", 1);
        strikeArea.Weapon<ThrownKnife>()?.Bounce(collider);
        strikeArea.Weapon<Bat>()?.Hit(collider, 0.75f);
    }

    /// <summary>The strike is blocked, and shoves the arm that it met.</summary>
    public void OnArmWeakNormalHitResponse(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        if (IsShieldedFrom(strikeArea))
            return;

        HitsManager.DoBlockEffect(strikeArea, collider, hitController);
        HitsManager.CalculateAndPlayHitSound(strikeArea, "Strike", 1);

        var isLeft = collider.Owner.Name.Contains("Left", StringComparison.Ordinal);
        var forceMulti = HitsManager.i.defaultBlockedImpactForceMulti * 0.5f;
        strikeArea.AddToHitAndApplyForce(Limb(isLeft ? Rbs.Left_Arm : Rbs.Right_Arm), forceMulti);
        strikeArea.AddToHitAndApplyForce(Limb(isLeft ? Rbs.Left_Forearm : Rbs.Right_Forearm), forceMulti);
    }

    /// <summary>Two punches that meet break the guard; anything else is an ordinary block.</summary>
    public void OnForearmNormal(StrikeArea strikeArea, Collider collider, HitController hitController)
    {
        if (strikeArea.parentRigidBody?.Owner.Name == "Left Forearm" && IsPunching())
            OnArmStrongHitResponse(strikeArea, collider, hitController);
        else
            HitsManager.i.OnGlobalDefaultHitResponse(strikeArea, collider, hitController);
    }

    // A glove brings a volume of its own, which is the one that comes on, and the bare fist's stays off.
    private bool IsPunching()
    {
        var forearm = Limb(Rbs.Left_Forearm);
        return forearm.Owner.GetAllInChildren<StrikeArea>().Exists(area => area.isActive && area.parentRigidBody == forearm);
    }

    public void SetHeadDamage() =>
        Owner.Require<SpriteSwaper>("Head/Sprite").SpriteSheetName = $"Head{(headDamage == 0 ? 0 : headDamage + headDamageResourceBase)}";

    public void IncreaseHeadDamage()
    {
        headDamage++;
        SetHeadDamage();
    }

    public void ResetHeadDamage()
    {
        headDamage = 0;
        SetHeadDamage();
    }

    /// <summary>Adds a black eye or a bruise. The worst bruise comes with the last of the others.</summary>
    public void IncreaseGraphicalDamage()
    {
        var (eyeDamage, bruises) = (eyes!.damage[0] + eyes.damage[1], headDamage);
        if (eyeDamage < 2 && (bruises > 1 || !Utils.PercentChanceTo(33)))
            eyes.IncreaseDamageLevel();
        else if (bruises <= 1)
            IncreaseHeadDamage();

        if (eyeDamage + bruises == 3)
            IncreaseHeadDamage();
    }

    protected override void OnAfterAnimation()
    {
        if (!wasKnockedOutThisFrame)
            return;

        wasKnockedOutThisFrame = false;
        gun?.AimAtEnemyHead(false);
        isKnockedOut = true;
        ClearLimpLimbsAndTweens();
        StopStrike(1);
        SetAllSpringsUseSpring(false);
        Deactivate(isAi);
    }
}
