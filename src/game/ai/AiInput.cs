/*
 * Keeps the state that the class shares: the two buttons, the chosen response, the chain and a
 * cached opponent. Tasks write the buttons, and a press lasts until something clears it. The
 * opponent's controller and root are cached together by RefreshTarget, which runs when the
 * countdown in OnUpdate passes zero, or at once when TargetController finds its cached opponent
 * gone. The range properties read rangesData, which must be set by then.
 */
namespace GlassJaw;

/// <summary>The computer's two buttons. Tree tasks press them, and the fighter reads them just as it reads a player's.</summary>
public sealed partial class AiInput : PhysInput
{
    public bool offenseDown;
    public bool defenseDown;

    /// <summary>The answer last chosen; the tree picks its branch by it.</summary>
    public Respones response;

    public bool isChained;

    /// <summary>The chain's horizontal reach from its anchor.</summary>
    public float chainLength = 3;

    public SceneObject? chainAttachment;
    public float chainedAttackRangeBuffer;
    public AiRangesData rangesData = null!;

    /// <summary>How long an attack waits for its fighter to land.</summary>
    public float notGroundedTimeoutTime;

    public float updateTargetControllerAndRootTime = 0.5f;
    public bool aiFightDataInitialized;
    /// <summary>
    /// While false, CanAndShouldRespond takes no flags, so a threat seen meanwhile stays up to be
    /// answered later.
    /// </summary>
    public bool canRespond = true;
    /// <summary>
    /// Attack clears this during its dash forward, so that coming close by that dash does not set
    /// off the too-close answer.
    /// </summary>
    public bool canTooCloseRespond = true;

    private HumanidController? controller;
    private float edgeBuffer;
    private Camera? myCamera;
    private ControllerBase? targetController;
    private SceneObject? targetRoot;
    private float updateTargetControllerAndRootCount;

    public enum Ranges { breakerThreatInteruptAttack, opponentBreakerAttack, distance, splitsStrike, spikesBuffer, spikesDashBuffer }

    /// <summary>A defense object is behind the fighter, an offense object on the side that it faces.</summary>
    public enum ArenaObjects { defenseWall, offenseWall, defenseWallPlusBuffer, offenseWallPlusBuffer, defenseSpikes }

    public enum RangeObjects { opponent }

    public enum Targets { opponent, self }

    public enum BeforeOrAfter { Before, After }

    public enum MoveSpeed { normal, quick }

    public enum Respones { Attack, TooClose, Breaker, Splits }

    public HumanidController Controller => controller ??= Owner.Require<HumanidController>();
    public SceneObject RootTransform => Controller.root.Owner;
    public Camera Camera => myCamera ??= Camera.Main!;
    /// <summary>
    /// 0 stands for not yet read; a setting of 0 is simply read again each time.
    /// </summary>
    public float EdgeBuffer => edgeBuffer != 0 ? edgeBuffer : edgeBuffer = CombatManager.i.edgeBuffer;

    public ControllerBase? TargetController
    {
        get
        {
            // With no enemy to find, the target stays null and every read searches again.
            if (!targetController.IsAlive())
                RefreshTarget();
            return targetController;
        }
    }

    /// <summary>
    /// Asking TargetController first renews a dead opponent, so that the root belongs to the same
    /// one.
    /// </summary>
    public SceneObject? TargetRootTransform => TargetController == null ? null : targetRoot;

    public float BreakerThreatInteruptAttackRange => rangesData.breakerThreatInteruptAttackRange;
    public float OpponentBreakerAttackRange => rangesData.opponentBreakerAttackRange;
    public Curve OpponentBreakerAttackRangeCurve => rangesData.opponentBreakerAttackRangeCurve;
    public float SplitsStrikeRange => rangesData.splitsStrikeRange;
    public float WallBuffer => rangesData.wallBuffer;
    public float SpikesBuffer => rangesData.spikesBuffer;
    public float SpikesDashBackBuffer => rangesData.spikesDashBackBuffer;

    public override bool isOffenseDown() => offenseDown;

    public override bool isDefenseDown() => defenseDown;

    public override void Init() { }

    /// <summary>Writes the difficulty's chances into the blackboard, once in the fighter's life.</summary>
    public void InitializeFightData()
    {
        if (aiFightDataInitialized)
            return;
        // Set before the checks below, so a failure is logged once and not tried again.
        aiFightDataInitialized = true;

        if (Owner.Get<Blackboard>() is not { } blackboard || AiManager.i.CurrentFightData is not { } fightData)
        {
            Log.Info("Error: blackboard or aiFightData null");
            return;
        }

        // A tree named "Brawler - Full - Night" gives the key "Brawler Full".
        var nameParts = Owner.Require<BehaviourTreeOwner>().tree!.Name.Split(" - ", StringSplitOptions.RemoveEmptyEntries);
        blackboard["_attackResponseChance"] = fightData.attackResponseChance;
        blackboard["_tooCloseResponseChance"] = fightData.tooCloseResponseChance;
        blackboard["_breakerResponseChance"] = fightData.breakerResponseChance;
        blackboard["_splitsResponseChance"] = fightData.splitsResponseChance;
        // A name with no entry leaves _chanceToAttack as it was.
        if (fightData.chanceToAttack.TryGetValue(string.Join(' ', nameParts.Take(2)), out var chanceToAttack))
            blackboard["_chanceToAttack"] = chanceToAttack;
    }

    private void RefreshTarget()
    {
        // The countdown restarts here, so that a search forced by TargetController also puts off
        // the next timed one.
        updateTargetControllerAndRootCount = updateTargetControllerAndRootTime;
        targetController = Controller.ClosestEnemyController();
        targetRoot = targetController?.root.Owner;
    }
}
