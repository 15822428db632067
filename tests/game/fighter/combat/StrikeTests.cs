/*
 * Checks when a strike's volume is live, what it hits and how a struck or limp arm behaves. The
 * constructor stages two brawlers and keeps the hero's StrikeArea as fist, which the timing and
 * overlap tests watch or move by hand. Strikes start through StartStrike with an index, and a test
 * that needs exact times puts its own StrikeData in overrideStrikeData under that index before the
 * strike begins. The game then has to run, since the volume switches on and off as time passes.
 */
using static GlassJaw.HumanidController;

namespace GlassJaw.Tests;

public sealed class StrikeTests : IDisposable
{
    private const int Punch = 0, HeadButt = 2;

    private readonly GameDriver game = new();
    private readonly Ring ring;
    private readonly HumanidController hero, rival;
    private readonly StrikeArea fist;

    public StrikeTests()
    {
        ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 6);
        (hero, rival) = (ring.Hero.Fighter, ring.Rival.Fighter);
        // Taken before any strike has started, so the area is there to be watched while it is
        // still off.
        fist = hero.GetHighestPriorityStrikeAreaInActiveLimb()!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewStrikeSwitchesTheLastOnesVolumeOff()
    {
        hero.StartStrike(Punch);
        game.RunUntil("the fist is live", () => fist.isActive);
        hero.StartStrike(HeadButt);
        game.Run(2);

        // Looks at all the hero's areas, so a fist left on by the interrupted punch fails as
        // surely as a head left on by the butt.
        Assert.DoesNotContain(hero.Owner.GetAllInChildren<StrikeArea>(), area => area.isActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnABonusLevelTheVolumeComesOnInHalfTheTimeAndGoesOffOnTime(bool bonus)
    {
        LoadedLevelManager.I.levelType = bonus ? LoadedLevelManager.LevelType.bonus : LoadedLevelManager.LevelType.normal;
        // The volume is due on at 0.2 s and off at 0.2 + 0.1 = 0.3 s. A bonus level halves the
        // start to 0.1 s but keeps the end at 0.3 s, so the volume is live for 0.2 s instead of
        // 0.1 s.
        hero.overrideStrikeData[Punch] = new StrikeData { strikeLimb = Rbs.Left_Forearm, strikeAreaActiveStartTime = 0.2f, strikeAreaActiveDuration = 0.1f };
        hero.StartStrike(Punch);

        var onAt = Track(out var offAt);
        Assert.Equal(bonus ? 0.1f : 0.2f, onAt, 0.04f);
        Assert.Equal(0.3f, offAt, 0.04f);
    }

    [Fact]
    public void AStrikeOfALimpLimbSwitchesNothingOnButMayStillBeCutShort()
    {
        hero.overrideStrikeData[Punch] = new StrikeData
        {
            strikeLimb = Rbs.Left_Forearm,
            strikeAreaActiveStartTime = 0.05f,
            strikeAreaActiveDuration = 0.2f,
            cancelableType = CombatManager.StrikeCancelableType.Normal,
        };
        hero.StartLimpLimb(Rbs.Left_Forearm);
        hero.SetAnimIsCancelable(0);
        hero.StartStrike(Punch);

        // The flag went in as 0 above, so it is StartStrike that raised it, limp limb or not.
        Assert.True(hero.Animator!.GetBool("AnimIsCancelable"));
        game.Run(0.3f);
        Assert.False(fist.isActive);
    }

    // Seconds from now until the fist's volume came on, and until it went off again.
    private float Track(out float offAt)
    {
        // NaN marks a moment not seen yet. If the volume does not come on and go off within a
        // second, NaN is returned and fails the comparison with the expected time.
        var (onAt, time) = (float.NaN, 0f);
        offAt = float.NaN;
        while (time < 1 && float.IsNaN(offAt))
        {
            game.Step();
            time += 1 / game.FrameRate;
            if (fist.isActive && float.IsNaN(onAt))
                onAt = time;
            else if (!fist.isActive && !float.IsNaN(onAt))
                offAt = time;
        }

        return onAt;
    }

    [Theory]
    [InlineData(CharacterData.LeftHandWeapon.none)]
    [InlineData(CharacterData.LeftHandWeapon.glove)]
    public void TwoPunchesThatMeetBreakTheGuardOfTheOneWhoIsMet(CharacterData.LeftHandWeapon hand)
    {
        var loadout = Style.Brawler.Loadout;
        loadout.leftHandWeapon = hand;
        ring.Stage(new Matchup(loadout, loadout), gap: 6);
        // Read anew from the ring, because the hero and rival fields were filled before this
        // second staging.
        var (puncher, met) = (ring.Hero.Fighter, ring.Rival.Fighter);
        puncher.StartStrike(Punch);
        met.StartStrike(Punch);
        game.RunUntil("both fists are live", () => puncher.GetHighestPriorityStrikeAreaInActiveLimb() is { isActive: true }
            && met.GetHighestPriorityStrikeAreaInActiveLimb() is { isActive: true });

        var forearm = met.Limb(Rbs.Left_Forearm).Owner;
        // The contact is reported by hand, so the result does not hang on the two fists touching
        // in the simulation. What goes limp is the upper arm, not the forearm that was met.
        met.OnForearmNormal(puncher.GetHighestPriorityStrikeAreaInActiveLimb()!, forearm.Require<Collider>(), forearm.GetInParents<HitController>()!);

        Assert.True(met.limpLimbs[(int)Rbs.Left_Arm]);
    }

    [Fact]
    public void CollidersThatArePassedInDoNotLimitLaterOverlaps()
    {
        fist.StartStrike();
        fist.CheckForStrikeHits([rival.Limb(Rbs.Left_Shin).Owner.Require<Collider>()]);
        Assert.Single(fist.alreadyHitObjects);

        // Still the same strike, with no second StartStrike. The area now sits on the head with a
        // radius of 1 and gets no list, so it must find colliders for itself; a leftover list of
        // one shin would keep the count at 1.
        fist.Owner.Position = rival.Limb(Rbs.Head).Position;
        fist.radius = 1;
        fist.CheckForStrikeHits();
        game.Step();

        Assert.True(rival.isKnockedOut);
        Assert.True(fist.alreadyHitObjects.Count > 2);
    }

    [Fact]
    public void ArmsBrokenAfterAKnockoutWorkAgainInTheNextRound()
    {
        rival.KnockedOut();
        game.Step();
        rival.TestLimpLimbs();
        game.Run(2);

        rival.ResetForSetupRound();
        rival.MoveToSpawn(0.5f);
        // Longer than the 0.5 s move to the spawn, so the springs are read after the fighter has
        // arrived.
        game.Run(1.5f);

        Assert.DoesNotContain(true, rival.limpLimbs);
        Assert.False(rival.hasALimpLimb);
        Assert.Equal(rival.limbDatas[(int)Rbs.Left_Arm].initialSpring, rival.limbDatas[(int)Rbs.Left_Arm].cj!.Spring);
    }
}
