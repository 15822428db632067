/*
 * Plays the strikes of the fighting styles against each other and checks guard breaking and the
 * spells in which a limb changes its collision layer. Strikes come from the StyleMoves exchanges,
 * each staged anew at the middle of its range. The other tests drive a staged ring by hand and
 * read animation states or limb layers, all on the one game that is disposed after the test.
 */
namespace GlassJaw.Tests;

public sealed class StyleTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    // The moves verb tries every distance, side and frame rate, and the blocks and ducks too.
    [Fact]
    public void EveryStrikeOfEveryStyleLandsOnEveryOther()
    {
        var ring = new Ring(game);
        // The ending of an exchange's name decides whether it is tried here. Assert.All goes
        // through the whole list and reports each failure by name.
        Assert.All(new StyleMoves().Exchanges.Where(exchange => exchange.Name.EndsWith("lands", StringComparison.Ordinal) || exchange.Name.EndsWith("stays down", StringComparison.Ordinal)), exchange =>
        {
            var distance = (exchange.Nearest + exchange.Farthest) / 2;
            // The run-up is added to the gap, so the fighter has room to come in to the distance
            // that Play is given.
            ring.Stage(exchange.Matchup, distance + exchange.RunUp);
            Assert.True(exchange.Play(ring, distance), exchange.Name);
        });
    }

    [Fact]
    public void ABreakerMakesACuffedFighterLowerHisShinUntilHeRecovers()
    {
        var ring = new Ring(game);
        ring.Stage(Style.Brawler.Against(Style.Cuffed), gap: 2);
        BrawlerMoves.Charge(ring, ring.Hero);
        ring.Rival.Hold(defense: true);
        game.RunUntil("the breaker is in reach", () => ring.Gap < 2.1f, 6);
        ring.Hero.Release();

        game.RunUntil("his guard is broken", () => ring.Rival.IsIn("Guard Broken"), 1);
        game.Run(CombatManager.i.limpLimbTime + 0.3f);
        // The rival has held defense all along, so once the limp time is over he must return to
        // his guard without a new press.
        Assert.True(ring.Rival.IsIn(MoveStates.DefenseDown));
    }

    [Fact]
    public void AShinTurnsSolidAgainThoughTheOtherLegHasTakenTheLead()
    {
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 10);
        var fighter = ring.Hero.Fighter;
        // Looked up once and kept, because the front shin is another limb by the end.
        var shin = fighter.GetRelativeLimb(HumanidController.RelativeLimb.Front_Shin);

        ring.Hero.Hold(offense: true);
        game.Run(0.1f);
        fighter.StartCollisionDisabling("withdraw");
        Assert.NotEqual(fighter.Owner.Layer, ring.Hero.Limb(shin).Owner.Layer);
        game.Run(0.25f);

        // Proves that the lead did change. If the layer were given back to whichever shin is in
        // front, this one would stay switched.
        Assert.NotEqual(shin, fighter.GetRelativeLimb(HumanidController.RelativeLimb.Front_Shin));
        Assert.Equal(fighter.Owner.Layer, ring.Hero.Limb(shin).Owner.Layer);
    }

    [Fact]
    public void OfARecordWithSeveralLimbsTheLastStaysOutForTheWholePeriod()
    {
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 10);
        var fighter = ring.Hero.Fighter;
        HumanidController.Rbs[] arms = [HumanidController.Rbs.Left_Arm, HumanidController.Rbs.Right_Arm];
        var records = fighter.movementForcesData!.collisionDisabling;
        records["both arms"] = new CollisionDisablingData { rbsAffected = [.. arms], time = 0.3f, switchToLayer = 6 };
        try
        {
            fighter.StartCollisionDisabling("both arms");
            // Only the last limb listed is still on layer 6. The one before it already has the
            // fighter's own layer again.
            Assert.Equal([fighter.Owner.Layer, 6], arms.Select(arm => fighter.Limb(arm).Owner.Layer));
            game.Run(0.4f);
            Assert.Equal([fighter.Owner.Layer, fighter.Owner.Layer], arms.Select(arm => fighter.Limb(arm).Owner.Layer));
        }
        finally
        {
            // The record is taken out even when a check fails, so it does not stay behind in the
            // fighter's data.
            records.Remove("both arms");
        }
    }
}
