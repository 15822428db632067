namespace GlassJaw;

/// <summary>One strike: when its volume is on, and how hard it hits. Vectors are for an attacker who faces right.</summary>
public sealed class StrikeData : IWritten
{
    [Transient] public ContentNode? Written { get; set; }

    public string name = "";
    public StrikeArea.StrikeAreaId id;
    public float strikeAreaActiveStartTime;

    /// <summary>0 switches no volume on.</summary>
    public float strikeAreaActiveDuration;

    public Vector2 strikeVector;
    public float strikeForce;
    public bool hasKnockoutOnlyStrikeVector;
    public Vector2 knockoutOnlyStrikeVector;
    public bool hasKnockoutOnlyStrikeForce;
    public float knockoutOnlyStrikeForce;
    public float strikeFollowThroughForce;

    /// <summary>The computer attacks with this strike from within this distance.</summary>
    public float strikeMaxAttackRange;

    public bool usesRelativeLimb;
    public HumanidController.RelativeLimb relativeLimb;
    public HumanidController.Rbs strikeLimb;
    public CombatManager.StrikeType strikeType;
    public CombatManager.StrikeCancelableType cancelableType;
    public bool hasAimAssist;

    /// <summary>In degrees.</summary>
    public float aimAssistAmount;

    public HitsManager.AttackType attackType;

    /// <summary>The computer leaves this strike alone while it has a limp limb.</summary>
    public bool skipIfLimpLimbs;

    public Vector2 GetStrikeVector(bool knockoutOnly) => knockoutOnly && hasKnockoutOnlyStrikeVector ? knockoutOnlyStrikeVector : strikeVector;

    public float GetStrikeForce(bool knockoutOnly) => knockoutOnly && hasKnockoutOnlyStrikeForce ? knockoutOnlyStrikeForce : strikeForce;
}
