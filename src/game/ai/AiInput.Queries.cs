/*
 * Answers what the tree's tasks and the perception ask about the fight, from positions, animation
 * state names and the loaded level. Sides are relative: the way the fighter faces decides which
 * wall is behind and which ahead, and edge questions go through that choice. WithinRange measures
 * the straight line between two roots, while the other distances compare X alone. The opponent is
 * reached through TargetController, so a question can also make the class look for a new one.
 */
namespace GlassJaw;

public sealed partial class AiInput
{
    private const int KnifeThrowStrike = 10;

    private LoadedLevelManager.Wall WallBehind => Controller.facingRight ? LoadedLevelManager.Wall.left : LoadedLevelManager.Wall.right;
    private LoadedLevelManager.Wall WallAhead => Controller.facingRight ? LoadedLevelManager.Wall.right : LoadedLevelManager.Wall.left;
    private float OwnX => RootTransform.Position.X;
    private float OpponentX => TargetRootTransform?.Position.X ?? 0;

    public static bool WithinRange(SceneObject myTransform, SceneObject targetTransform, float range) =>
        Vector2.Distance(myTransform.Position, targetTransform.Position) <= range;

    /// <summary>By the straight distance between the two roots; false without an opponent.</summary>
    public bool IsOpponentWithin(float range) => TargetRootTransform is { } target && WithinRange(RootTransform, target, range);

    public bool IsOpponentTooClose() => IsCrowded(tooCloseRange);

    /// <summary>
    /// The wider ring that re-arms the notice. With a range of 2 and a buffer of 0.5, coming to 2
    /// raises the flag, and the opponent must pass 2.5 before it can rise again.
    /// </summary>
    public bool IsOpponentWithinTooCloseBuffer() => IsCrowded(tooCloseRange + tooCloseBuffer);

    public bool IsOpponentAnimationNamed(string animName) => TargetController?.Animator?.StateName == animName;

    public bool IsMyAnimationNamed(string animName) => Controller.Animator?.StateName == animName;

    public bool IsOpponentThreatningBreaker() => IsBreakerState(TargetController?.Animator?.StateName);

    public bool IsOpponentHoldingKnife() => TargetController is { hasThrowingKnifeInHand: true };

    public bool IsOpponentChained() => TargetController is { isChained: true };

    public bool IsOpponentBatArmBreaker() => TargetController is { hasBat: true, humanidType: not ControllerBase.HumanidType.boss };

    public bool ShouldGetKnifeFromPouch() => !Controller.hasThrowingKnifeInHand && KnivesInPouch() > 0;

    public int KnivesInPouch() => Controller.throwingKnife.IsAlive() ? Controller.throwingKnife.pouch?.knifeCount ?? 0 : 0;

    /// <summary>With a knife in hand, the breaker's presses throw it.</summary>
    public StrikeData StrikeAsArmed(int strikeDataIndex) => Controller.GetStrikeData(strikeDataIndex) is var strike
        && strike.strikeType == CombatManager.StrikeType.DefenseDoubleDownChargeRelease && Controller.hasThrowingKnifeInHand
        ? Controller.GetStrikeData(KnifeThrowStrike)
        : strike;

    public bool ShouldRespondToAttack() => !IsTooCloseToSpikes() && IsOpponentAttacking;

    public bool HasSpikes() => (Controller.facingRight ? LoadedLevelManager.I.leftSpikes : LoadedLevelManager.I.rightSpikes).IsAlive();

    public bool IsTooCloseToSpikes() => AreSpikesWithin(SpikesBuffer);

    public bool IsTooCloseToSpikesToDashBack() => AreSpikesWithin(SpikesDashBackBuffer);

    /// <summary>For the opponent the sides are swapped, so that they name its own back and front.</summary>
    public float GetDistanceToWall(Targets target, ArenaObjects wall)
    {
        // This takes the two to face each other: while the fighter faces right, its own back is
        // the left wall and the opponent's back is the right one.
        var (x, back, front) = target == Targets.self ? (OwnX, WallBehind, WallAhead) : (OpponentX, WallAhead, WallBehind);
        return MathF.Abs(x - wall switch
        {
            ArenaObjects.defenseWall => LoadedLevelManager.I.GetWallEdge(back, 0),
            ArenaObjects.offenseWall => LoadedLevelManager.I.GetWallEdge(front, 0),
            ArenaObjects.defenseSpikes => LoadedLevelManager.I.GetSpikeEdge(back, 0),
            _ => 0,
        });
    }

    /// <summary>Once the swing has begun, the reach follows it.</summary>
    public float GetOpponentBreakerAttackRange() => IsOpponentAnimationNamed(MoveStates.DefenseDoubleDownChargeRelease)
        ? OpponentBreakerAttackRange * OpponentBreakerAttackRangeCurve.Evaluate(TargetController!.Animator!.NormalizedTime)
        : OpponentBreakerAttackRange;

    /// <summary>
    /// The three named ranges ignore rangeDistance; it counts for the rest, such as distance. A gap
    /// equal to the range is still within it.
    /// </summary>
    public bool IsWithinRange(float objectWithinX, RangeObjects rangeObject, Ranges targetRange, float rangeDistance) =>
        MathF.Abs(objectWithinX - (rangeObject == RangeObjects.opponent ? OpponentX : 0)) <= targetRange switch
        {
            Ranges.breakerThreatInteruptAttack => BreakerThreatInteruptAttackRange,
            Ranges.opponentBreakerAttack => GetOpponentBreakerAttackRange(),
            Ranges.splitsStrike => SplitsStrikeRange,
            _ => rangeDistance,
        };

    public bool IsWithinRange(RangeObjects rangeObject, Ranges targetRange, float rangeDistance) =>
        IsWithinRange(OwnX, rangeObject, targetRange, rangeDistance);

    /// <summary>
    /// The edge stands in for the fighter's own X, so with RangeObjects.opponent this asks how near
    /// the opponent is to that edge.
    /// </summary>
    public bool IsArenaObjectWithinRange(ArenaObjects arenaObject, RangeObjects rangeObject, Ranges targetRange, float rangeDistance)
    {
        if (arenaObject == ArenaObjects.defenseSpikes && !HasSpikes())
            return false;

        var level = LoadedLevelManager.I;
        var edge = arenaObject switch
        {
            ArenaObjects.defenseWall => level.GetWallEdge(WallBehind, 0),
            ArenaObjects.offenseWall => level.GetWallEdge(WallAhead, 0),
            ArenaObjects.defenseWallPlusBuffer => level.GetWallEdge(WallBehind, WallBuffer),
            ArenaObjects.offenseWallPlusBuffer => level.GetWallEdge(WallAhead, WallBuffer),
            _ => level.GetSpikeEdge(WallBehind, WallBuffer),
        };
        return IsWithinRange(edge, rangeObject, targetRange, rangeDistance);
    }

    /// <summary>
    /// Watches the right side of the view only. With the view ending at 10 and a buffer of 1.5, it
    /// is true beyond 8.5.
    /// </summary>
    public bool IsPastEdgeBuffer() => CombatManager.i.respondToEdge && OwnX > Camera.OrthographicBounds().Max.X - EdgeBuffer;

    public bool IsTargetAnimPlayingAndTime(Targets target, string animName, float time, BeforeOrAfter beforeOrAfter)
    {
        var animator = target == Targets.self ? Controller.Animator : TargetController?.Animator;
        return animator?.StateName == animName && (beforeOrAfter == BeforeOrAfter.Before ? animator.NormalizedTime < time : animator.NormalizedTime > time);
    }

    /// <summary>
    /// Checks only the side that the fighter faces. Facing right from an anchor at 4 with a length
    /// of 3, it may go on while its X is below 7. A chained fighter must have chainAttachment set.
    /// </summary>
    public bool isInChainLimit() => !isChained
        || (Controller.facingRight ? OwnX < chainAttachment!.Position.X + chainLength : OwnX > chainAttachment!.Position.X - chainLength);

    /// <summary>
    /// The whole course of a breaker, from the dash back to the release, so a threat lasts through
    /// all four states. A null state is none of them.
    /// </summary>
    private static bool IsBreakerState(string? state) => state is MoveStates.DefenseDoubleDown or MoveStates.DefenseDoubleDownHold
        or MoveStates.DefenseDoubleDownCharge or MoveStates.DefenseDoubleDownChargeRelease;

    /// <summary>
    /// Being near spikes makes this false at any distance, which also re-arms the notice in
    /// OnUpdate. The opponent is tested because OpponentX reads 0 without one.
    /// </summary>
    private bool IsCrowded(float range) => !IsTooCloseToSpikes() && TargetController != null && MathF.Abs(OwnX - OpponentX) <= range;

    /// <summary>
    /// HasSpikes guards the distance, which would otherwise be asked of an edge that is not there.
    /// </summary>
    private bool AreSpikesWithin(float range) => HasSpikes() && GetDistanceToWall(Targets.self, ArenaObjects.defenseSpikes) <= range;
}
