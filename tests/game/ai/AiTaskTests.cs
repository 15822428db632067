/*
 * Runs single tasks of the computer's behaviour tree to their end and checks the animator states
 * they went through. Stage puts the fighters a set gap apart, and Perform ticks the task each
 * frame and returns the states entered, so the assertions can tell which strike was made, how
 * often, and whether the buttons were let go.
 */
using static GlassJaw.MoveStates;

namespace GlassJaw.Tests;

public sealed class AiTaskTests : AiRing
{
    private const int Punch = 0, Breaker = 1, HeadButt = 2;

    [Theory]
    [InlineData(Punch, OffenseUp)]
    [InlineData(Breaker, DefenseDoubleDownChargeRelease)]
    [InlineData(HeadButt, OffenseDoubleDownHold)]
    public void AnAttackMakesItsStrikesAndLetsGo(int slot, string strikeState)
    {
        Stage(gap: 11);

        // With a chance of 100 the additional attack is certain, which is why two strikes are
        // expected.
        var states = Perform(new Attack { strikeDataIndexes = [slot], percentChanceFirstAdditionalAttack = 100 });

        Assert.Equal(2, states.Count(state => state == strikeState));
        Assert.Equal((false, false, true), (Ai.offenseDown, Ai.defenseDown, Ai.canTooCloseRespond));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAttackWalksIntoRangeAndLands(bool onLeft)
    {
        Stage(gap: 7, onLeft);

        var states = Perform(new Attack { strikeDataIndexes = [Punch], moveToAttackRange = true });

        // The exact list also shows that the walk and the punch are one press: button down, then
        // up to strike.
        Assert.Equal([OffenseDown, OffenseUp], states);
        Assert.True(Ring.Rival.IsOut);
    }

    [Theory]
    [InlineData(MoveToRange.InOrOut.In, AiInput.MoveSpeed.normal, 7, OffenseDown)]
    [InlineData(MoveToRange.InOrOut.In, AiInput.MoveSpeed.quick, 9, OffenseDoubleDown)]
    [InlineData(MoveToRange.InOrOut.InAndOut, AiInput.MoveSpeed.normal, 2, DefenseDown)]
    [InlineData(MoveToRange.InOrOut.Out, AiInput.MoveSpeed.quick, 2, DefenseDoubleDown)]
    public void ItReachesARangeWithoutLandingABlow(MoveToRange.InOrOut way, AiInput.MoveSpeed speed, float gap, string moveState)
    {
        Stage(gap);

        var states = Perform(new MoveToRange
        {
            inOrOut = way,
            speed = speed,
            targetRange = AiInput.Ranges.distance,
            rangeDistance = 4,
            doInCancel = true,
            doOutCancel = true,
        });

        Assert.Contains(moveState, states);
        // The sign makes one check serve both ways. From 7 the gap must end between 2.5 and 4,
        // from 2 between 4 and 5.5: past the target, but by no more than 1.5.
        Assert.InRange((Ring.Gap - 4) * MathF.Sign(4 - gap), 0, 1.5f);
        // A blow could still follow once the task has ended, so the strike areas are watched for
        // another second.
        Assert.False(Game.TryRunUntil(() => Ring.Hero.Fighter.Owner.GetAllInChildren<StrikeArea>().Exists(area => area.isActive), 1));
    }

    [Theory]
    [InlineData(8, OffenseUp)]
    [InlineData(2, DefenseDoubleDownChargeRelease)]
    public void TheBreakerIsPassedOverWhenItsDashWouldEndOnTheSpikes(float gap, string strikeState)
    {
        Stage(gap, matchup: HazardMoves.OnBothWalls("spikes"));

        // The weights make the breaker all but certain whenever it is allowed. A punch at gap 8
        // therefore means that it was ruled out, while at gap 2 it is chosen.
        var states = Perform(new Attack { strikeDataIndexes = [Breaker, Punch], childWeights = [10_000, 1] });

        Assert.Equal(strikeState, states[^1]);
    }
}
