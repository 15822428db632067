namespace GlassJaw;

/// <summary>The templates and tuning with which a loadout changes a fighter before its body is built.</summary>
public sealed class CharacterCreationManager : Component, IAfterLoad
{
    /// <summary>
    /// Read it through I, since this may still point to a component that has been destroyed.
    /// </summary>
    private static CharacterCreationManager? i;

    /// <summary>
    /// A template left empty goes unnoticed when it is read: AddHelmet, for one, stores the null in
    /// an attachment, and buildAttachment throws when it comes to create it.
    /// </summary>
    public Template? attachmentHelmet, attachmentTwoHitHelmet;
    public Template? attachementHandcuffs;
    public Template? attachmentChainNeckBackwards, attachmentChainNeckForwards, attachmentChainLegBackwards;
    public Template? attachmentBlindfold, attachmentBlackBelt, attachmentBlackHeadband;
    public Template? attachmentShieldWood, attachmentShieldMetal;
    public Template? attachmentLeftHandWeaponGlove;
    public Template? attachmentRightHandWeaponThrowingKnife, attachmentRightHandWeaponThrowingKnifePouch;
    public Template? attachmentLeftHandWeaponBat, attachmentLeftHandWeaponBatMidboss, attachmentLeftHandWeaponBatBoss;
    public Template? attachmentRightHandWeaponGun, attachmentRightHandWeaponGunMidboss, attachmentRightHandWeaponGunBoss;

    public AnimatorController? animatorControllerHandcuff;
    public BehaviourTree? behaviourHandcuff, behaviourBrawlBlind, behaviourHandcuffBlind;

    public AnimatorController? animatorControllerBossBrawl;
    public float bossBrawlDefaultBoneWidth;
    public float bossBrawlHeadLengthMulti, bossBrawlHeadPercentAlongBone;
    public float bossBrawlArmBoneLengthMulti, bossBrawlBoneLengthMulti;
    public float bossBrawlMovementForcesMulti, bossBrawlAngularDriveDampnerMulti;
    public StrikeDataSet? bossBrawlStrikeDataSet;
    public MovementForcesData? bossBrawlMovementForcesData;

    /// <summary>Takes the place of the forearm's first strike volume.</summary>
    public StrikeAreaSettings bossBrawlOriginalForearmStrikeAreaSettings = new();

    public StrikeAreaSettings bossBrawlForearmStrikeAreaSettings = new(), bossBrawlLegStrikeAreaSettings = new();

    public AnimatorController? animatorControllerMidBoss;
    public float midBossPreventPassForce, midBossPreventPassBuffer;
    public Curve midBossPreventPassCurve = null!;
    public float midBossDefaultBoneWidth;
    public float midBossHeadLengthMulti, midBossHeadPercentAlongBone;
    public float midBossTorsoLengthMulti, midBossLegLengthMulti, midBossArmLengthMulti;
    public float midBossMovementForcesMulti, midBossAngularDriveDampnerMulti;
    public StrikeDataSet? midBossStrikeDataSet;
    public MovementForcesData? midBossMovementForcesData;

    /// <summary>Takes the place of the forearm's first strike volume.</summary>
    public StrikeAreaSettings midBossOriginalForearmStrikeAreaSettings = new();

    public StrikeAreaSettings midBossShinStrikeAreaSettings = new();

    /// <summary>
    /// Registers the clearing of the cached instance, so that a reference from before a reset does
    /// not outlive it.
    /// </summary>
    static CharacterCreationManager() => Statics.OnReset(() => i = null);

    public static CharacterCreationManager I
    {
        // The scene object must bear the class's name, or the search finds nothing. The result can
        // then still be null, despite the non-null type, and OnCreate relies on that.
        get => i.IsAlive() ? i : (i = Scene.Find(nameof(CharacterCreationManager))?.Get<CharacterCreationManager>())!;
        set => i = value;
    }

    public void AfterLoad()
    {
        // The handcuff style has no strike data set among these fields, so null is passed for it.
        StrikeTables.CheckStyle(animatorControllerHandcuff, StrikeTables.Cuffed, null);
        StrikeTables.CheckStyle(animatorControllerMidBoss, StrikeTables.Usual, midBossStrikeDataSet);
        StrikeTables.CheckStyle(animatorControllerBossBrawl, StrikeTables.Usual, bossBrawlStrikeDataSet);
    }

    /// <summary>There is nothing to prepare: every value is authored.</summary>
    public void Init()
    {
    }

    protected override void OnCreate()
    {
        if (I == null)
            I = this;
        else if (I != this)
            Owner.Destroy();
    }
}
