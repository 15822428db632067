/*
 * Loads authored behaviour trees by name and plays several bouts with each, because their choices
 * are partly left to chance. StartWith stages a new bout, the tests then run until the animator
 * shows an attack, and they judge the state and distance at that moment or the time spent winding
 * up.
 */
using static GlassJaw.CharacterData;
using static GlassJaw.MoveStates;

namespace GlassJaw.Tests;

/// <summary>What the authored trees promise. How often they win is for the playtest tool's fights.</summary>
public sealed class OpponentMindTests : AiRing
{
    /// <summary>
    /// Well inside the starting gap of 8, so a fighter that walks in before striking is not
    /// counted.
    /// </summary>
    private const float FarOff = 5;

    [Theory]
    [InlineData(RightHandWeapon.gun, OffenseUp)]
    [InlineData(RightHandWeapon.throwingKnife, DefenseDoubleDownChargeRelease)]
    public void ARangedWeaponIsUsedFromAfar(RightHandWeapon weapon, string strike)
    {
        var loadout = Style.Brawler.Loadout;
        (loadout.rightHandWeapon, loadout.throwingKnifeAmount) = (weapon, ThrowingKnifeAmount.three);
        var fromAfar = 0;
        for (var bout = 0; bout < 10; bout++)
        {
            StartWith("brawler-full", gap: 8, new Matchup(loadout));
            Game.RunUntil("the computer attacks", () => Move is OffenseUp or OffenseDoubleDownHold or DefenseDoubleDownChargeRelease);
            fromAfar += Move == strike && !Ai.IsOpponentWithin(FarOff) ? 1 : 0;
        }

        // Some bouts may go otherwise, but at least 6 of 10 must open with the weapon's own strike
        // from a distance.
        Assert.InRange(fromAfar, 6, 10);
    }

    [Fact]
    public void TheFirstOpponentShowsItsPunchForLongerThanAPersonNeedsToSeeIt()
    {
        var punches = 0;
        for (var bout = 0; bout < 8; bout++)
        {
            StartWith("brawler-timid", gap: 2.4f, Matchup.Brawlers);
            var windUp = 0f;
            Game.RunUntil("the computer attacks", () =>
            {
                // The time adds up while the button is down, is kept during the punch that
                // follows, and returns to 0 in any other state, so an abandoned wind-up does not
                // count towards the next.
                windUp = Move == OffenseDown ? windUp + Time.Delta : Move == OffenseUp ? windUp : 0;
                return Ai.Controller.actionState == ControllerBase.ActionStates.Attacking && (Move != OffenseUp || Ai.Controller.Animator!.NormalizedTime > 0.3f);
            }, timeout: 60);
            punches += Move == OffenseUp ? 1 : 0;

            // The punch itself takes another 0.2 s to land.
            Assert.True(Move != OffenseUp || windUp > 0.15f, $"a wind-up of {windUp} s");
        }

        // The check in the loop passes for other strikes, so without a single punch in eight bouts
        // it would have proved nothing.
        Assert.NotEqual(0, punches);
    }

    private string? Move => Ring.Hero.Fighter.Animator!.StateName;

    /// <summary>
    /// The tree must be in place before Activate, which starts the computer on it.
    /// </summary>
    private void StartWith(string mind, float gap, Matchup matchup)
    {
        Ring.Stage(matchup, gap, true);
        Ring.Hero.Fighter.behaviourTree = Content.Load<BehaviourTree>("ai/trees#" + mind);
        Ring.Hero.Fighter.Activate(isAi: true);
    }
}
