using static GlassJaw.HumanidController;

namespace GlassJaw.Tests;

public sealed class StrikeTests : IDisposable
{
    private const int Punch = 0, HeadButt = 2;

    private readonly GameDriver game = new();
    private readonly HumanidController hero, rival;
    private readonly StrikeArea fist;

    public StrikeTests()
    {
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 6);
        (hero, rival) = (ring.Hero.Fighter, ring.Rival.Fighter);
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

        Assert.DoesNotContain(hero.Owner.GetAllInChildren<StrikeArea>(), area => area.isActive);
    }

    [Fact]
    public void CollidersThatArePassedInDoNotLimitLaterOverlaps()
    {
        fist.StartStrike();
        fist.CheckForStrikeHits([rival.Limb(Rbs.Left_Shin).Owner.Require<Collider>()]);
        Assert.Single(fist.alreadyHitObjects);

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
        game.Run(1.5f);

        Assert.DoesNotContain(true, rival.limpLimbs);
        Assert.False(rival.hasALimpLimb);
        Assert.Equal(rival.limbDatas[(int)Rbs.Left_Arm].initialSpring, rival.limbDatas[(int)Rbs.Left_Arm].cj!.Spring);
    }
}
