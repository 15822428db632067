/*
 * Turns a number of strikes and a weighted list of slots into button presses spread over many
 * frames. OnStart settles the number and draws the first strike; OnUpdate walks into range if
 * asked, then runs the button sequence for the strike's type. A sequence reads the fighter's own
 * animation to tell which press comes next. Letting go of the button makes the blow, so Strike
 * releases it, counts down and draws the next one.
 */
namespace GlassJaw;

/// <summary>Performs one or more strikes, each drawn from the fighter's slots and made with the presses that its type needs.</summary>
public sealed class Attack : AiAction, IAfterLoad
{
    private const int BreakerSlot = 1;

    public int attackCount = 1;
    public int percentChanceFirstAdditionalAttack;
    public int percentChanceSecondAdditionalAttack;

    /// <summary>Slots of the fighter's strikes: 0 the punch, 1 the arm breaker, 2 the head butt.</summary>
    public List<int> strikeDataIndexes = [];

    public List<float> childWeights = [];
    public bool skipIfChainedNotInRange;
    public bool moveToAttackRange;

    private int attacks;
    private int strikeDataIndex;
    /// <summary>
    /// Whether the dash of this strike has been seen. Without it, a hold or charge still playing
    /// from the last strike would release the button and count as a new one.
    /// </summary>
    private bool previousDoubleDown;
    private float probability, currentProbability;
    private float attackRange;
    private bool attackStarted;
    private float notGroundedTimeoutCount;
    private bool outOfReach;

    private StrikeData CurrentStrike => ai.StrikeAsArmed(strikeDataIndex);

    public void AfterLoad()
    {
        if (strikeDataIndexes.Count > 1 && childWeights.Count != strikeDataIndexes.Count)
            throw new InvalidDataException("an attack with several strikes needs one weight for each");
    }

    protected override void OnStart()
    {
        notGroundedTimeoutCount = 0;
        attacks = attackCount;
        // The second chance is rolled only after the first passes. With an attackCount of 1 and
        // both chances at 50, it is one strike half the time, and two or three a quarter each.
        if (Utils.PercentChanceTo(percentChanceFirstAdditionalAttack))
            attacks += Utils.PercentChanceTo(percentChanceSecondAdditionalAttack) ? 2 : 1;

        // Comes before the reach test, which needs the attackRange that this sets.
        ChooseStrike();
        outOfReach = !moveToAttackRange && skipIfChainedNotInRange && ai.isChained && !ai.IsOpponentWithin(attackRange + ai.chainedAttackRangeBuffer);
    }

    protected override NodeStatus OnUpdate()
    {
        if (outOfReach)
            return NodeStatus.Success;
        // The last Strike clears attackStarted too, so without the test of attacks the fighter
        // would walk on instead of finishing.
        if (attacks > 0 && moveToAttackRange && !attackStarted && !ai.IsWithinRange(AiInput.RangeObjects.opponent, AiInput.Ranges.distance, attackRange))
            return Approach();

        var strike = CurrentStrike;
        if (strike.skipIfLimpLimbs && controller.hasALimpLimb)
            return NodeStatus.Success;

        attackStarted = true;
        return DoneWhen(strike.strikeType switch
        {
            CombatManager.StrikeType.OffenseUp => PressAndRelease(),
            CombatManager.StrikeType.OffenseDoubleDownHold => DoublePressAndHold(),
            _ => ChargeAndRelease(),
        });
    }

    protected override void OnStop(bool interrupted)
    {
        // An interrupted dash would otherwise leave the too-close answer switched off.
        if (interrupted)
            ai.canTooCloseRespond = true;
    }

    private NodeStatus Approach()
    {
        if (!ai.isInChainLimit())
            return NodeStatus.Success;
        ai.MoveForwardNormal();
        return NodeStatus.Running;
    }

    // The three button sequences return true when the last strike has played out.
    private bool PressAndRelease()
    {
        ai.defenseDown = false;
        if (ai.IsMyAnimationNamed(MoveStates.OffenseUp))
            return false;
        if (attacks <= 0 || WaitsToLand())
            return attacks <= 0;

        // A press inside the open window would count as a double, so a new one waits for it to
        // close; a button already held stays down.
        if (!ai.IsMyAnimationNamed(MoveStates.OffenseDown))
            ai.offenseDown |= !ai.IsOffenseWindowOpen;
        else if (ai.offenseDown)
            Strike(ref ai.offenseDown);
        return false;
    }

    private bool DoublePressAndHold()
    {
        ai.defenseDown = false;
        if (ai.IsMyAnimationNamed(MoveStates.OffenseDoubleDownHold))
        {
            if (previousDoubleDown)
                Strike(ref ai.offenseDown);
            return false;
        }

        // Switched back on outside the dash and its hold, since the hold returns above and the
        // dash clears it again below.
        ai.canTooCloseRespond = true;
        if (attacks <= 0 || WaitsToLand())
            return attacks <= 0;

        if (ai.IsMyAnimationNamed(MoveStates.OffenseDoubleDown))
        {
            ai.offenseDown &= controller.InputMoveSet != ControllerBase.InputMoveSets.v2;
            ai.canTooCloseRespond = false;
            previousDoubleDown = true;
        }
        else
        {
            ai.DoublePressOffense();
        }

        return false;
    }

    private bool ChargeAndRelease()
    {
        ai.offenseDown = false;
        if (ai.IsMyAnimationNamed(MoveStates.DefenseDoubleDownChargeRelease))
            return false;
        if (attacks <= 0 || WaitsToLand())
            return attacks <= 0;

        if (ai.IsMyAnimationNamed(MoveStates.DefenseDoubleDownCharge))
        {
            if (previousDoubleDown)
                Strike(ref ai.defenseDown);
        }
        else if (ai.IsMyAnimationNamed(MoveStates.DefenseDoubleDown))
        {
            previousDoubleDown = true;
        }
        else if (ai.IsDefenseWindowOpen || !ai.IsMyAnimationNamed(MoveStates.DefenseDoubleDownHold))
        {
            ai.DoublePressDefense();
        }

        return false;
    }

    private bool WaitsToLand()
    {
        // The count restarts only in OnStart, so all strikes of one run share the allowance: at 1
        // second, 0.6 spent on the first leaves 0.4.
        if (controller.isGrounded || notGroundedTimeoutCount > ai.notGroundedTimeoutTime)
            return false;
        notGroundedTimeoutCount += Time.Delta;
        return true;
    }

    private void Strike(ref bool button)
    {
        button = false;
        attacks--;
        ChooseStrike();
    }

    private void ChooseStrike()
    {
        previousDoubleDown = false;
        if (strikeDataIndexes.Count == 1)
            strikeDataIndex = (int)controller.strikes[strikeDataIndexes[0]];
        else
            DrawStrike();

        attackRange = CurrentStrike.strikeMaxAttackRange;
        attackStarted = false;
    }

    private void DrawStrike()
    {
        // Read once, so that the sum and the walk below use the same weights.
        var canDashBack = !ai.IsTooCloseToSpikesToDashBack();
        var total = 0f;
        for (var i = 0; i < strikeDataIndexes.Count; i++)
            total += WeightOf(i, canDashBack);

        // Weights 1, 0 and 3 add up to 4. A draw of 2.5 passes the first, leaving 1.5, passes the
        // 0, and stops at the 3. A weight of 0 is never chosen.
        currentProbability = probability = Rng.Shared.Range(0, total);
        for (var i = 0; i < strikeDataIndexes.Count; i++)
        {
            var weight = WeightOf(i, canDashBack);
            if (weight > currentProbability)
            {
                strikeDataIndex = (int)controller.strikes[strikeDataIndexes[i]];
                return;
            }

            currentProbability -= weight;
        }
    }

    private float WeightOf(int candidate, bool canDashBack)
    {
        var slot = strikeDataIndexes[candidate];
        var beginsWithDashBack = controller.strikes[slot]
            is CombatManager.Strikes.DefaultDefenseDoubleDownChargeRelease or CombatManager.Strikes.HandcuffDefenseDoubleDownChargeRelease;
        if (beginsWithDashBack && !canDashBack)
            return 0;

        // A knife in hand favours the breaker slot, whose presses throw it: a weight of 2 with 3
        // knives in the pouch becomes 2 + 1 + 1.5 = 4.5.
        return childWeights[candidate] + (slot == BreakerSlot && controller.hasThrowingKnifeInHand ? 1 + 0.5f * ai.KnivesInPouch() : 0);
    }
}
