/*
 * Tests knives, helmets, shields, guns and chains as fighters wear them through their
 * CharacterData. Stage lets a test change the loadout of either brawler before the match is set
 * up, and StageKnifeThrower and StageChained build on it or do the same for one kind of gear.
 * Blows are either played out by the game or handed to a strike area with chosen colliders.
 * PlayNextRound carries the match into a new round, where spent gear must be whole and unfinished
 * actions forgotten.
 */
using static GlassJaw.CharacterData;
using static GlassJaw.HumanidController;

namespace GlassJaw.Tests;

/// <summary>The corners of the gear's rules. How each piece plays is checked by the moves verb.</summary>
public sealed class GearTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Ring ring;

    public GearTests() => ring = new Ring(game);

    private HumanidController Hero => ring.Hero.Fighter;
    private HumanidController Rival => ring.Rival.Fighter;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKnifeThatBouncesOffAShieldDoesNotGoOnToTheHead()
    {
        var knife = StageKnifeThrower(rival: gear => gear.shield = CharacterData.Shield.metal);
        Hero.StartStrike(10);
        knife.Throw(1);

        knife.strikeArea!.CheckForStrikeHits([ColliderOf(Rival.Owner.GetInChildren<Shield>()!), ColliderOf(Rival.Limb(Rbs.Head))]);
        game.Run(1);

        Assert.False(Rival.isKnockedOut);
    }

    [Fact]
    public void TheNextRoundSurvivesAKnifeThatWasDestroyedWithWhatItStuckIn()
    {
        var knife = StageKnifeThrower();
        knife.Throw(1);
        var blade = knife.strikeArea!.Owner.Parent!;
        // Here the blade flies and sticks by itself. Its new parent is the sign that it has
        // arrived.
        game.RunUntil("the knife is in his head", () => blade.Parent == Rival.Limb(Rbs.Head).Owner, 2);
        Assert.False(knife.InHand);

        blade.DestroyNow();
        ring.StartNextRound();

        // With nothing to fly home, the hand is filled at once.
        Assert.True(knife.InHand);
        Assert.Null(LevelBuilder.ArenaRoot.Find("Knife"));
    }

    [Fact]
    public void AReachThatTheRoundCutShortTakesNoKnifeInTheNext()
    {
        var knife = StageKnifeThrower();
        ring.Rival.Hold(defense: true);
        // At a distance of 0 the hand does not get close enough to the pouch, which keeps the
        // reach open until the round ends.
        knife.pickupDistanceToPouch = 0;
        knife.Throw(1);
        knife.Throw(2);
        Assert.True(knife.detectHandNearPouch);

        PlayNextRound();
        knife.pickupDistanceToPouch = 10;
        game.Run(0.5f);

        // Three knives are one in the hand and two in the pouch. A reach left over from the last
        // round would have taken one more and left 1.
        Assert.Equal((true, 2), (knife.InHand, knife.pouch!.knifeCount));
    }

    [Theory]
    [InlineData(ThrowingKnifeAmount.two, 2)]
    [InlineData(ThrowingKnifeAmount.five, 5)]
    [InlineData(ThrowingKnifeAmount.ten, 12)]
    public void APouchRunsOutUnlessItIsTheLargest(ThrowingKnifeAmount amount, int expectedOfTwelve)
    {
        var knife = StageKnifeThrower(amount);
        // The rival cannot be hit, so no knife knocks him out and ends the exchange before the
        // pouch is empty.
        Rival.Owner.Require<HitController>().canBeHit = false;

        var thrown = 0;
        for (; thrown < 12 && knife.InHand; thrown++)
        {
            knife.Throw(1);
            knife.Throw(2);
            // This wait may run out. With two knives the second throw leaves the hand empty, the
            // loop ends and thrown is 2. The largest pouch keeps filling the hand until the limit
            // of 12.
            game.TryRunUntil(() => knife.InHand, 1.5f);
        }

        Assert.Equal(expectedOfTwelve, thrown);
    }

    [Fact]
    public void AHelmetTakesItsHitsShedsItsStagesAndComesBackWhole()
    {
        Stage(rival: gear => gear.helmet = Helmet.twoHit);
        var helmet = Rival.Owner.GetInChildren<Armor>()!;
        var shards = Scene.Find("frags")!.GetAllInChildren<RigidBody>();
        var fist = Hero.GetHighestPriorityStrikeAreaInActiveLimb()!;

        Assert.Equal((2, false), Punch());
        // The count is of all loose shards so far, so the second blow shed 4 more.
        Assert.Equal((6, false), Punch());
        PlayNextRound();
        Assert.Equal(2, helmet.hitPoints);
        Assert.All(shards, shard => Assert.True(Vector2.Distance(shard.Position, helmet.Owner.Position) < 1.5f));

        Punch();
        Punch();
        // With both hit points gone the helmet has nothing left to shed, and this blow reaches the
        // head.
        Assert.Equal((6, true), Punch());

        (int Loose, bool Out) Punch()
        {
            fist.StartStrike();
            fist.CheckForStrikeHits([.. Rival.Limb(Rbs.Head).Owner.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger)]);
            fist.StopStrike();
            game.Run(1);
            return (shards.Count(shard => !shard.IsKinematic), Rival.isKnockedOut);
        }
    }

    [Fact]
    public void ABlowThatMeetsBothTheShieldAndTheHelmetCostsTheHelmetNothing()
    {
        Stage(rival: gear => (gear.helmet, gear.shield) = (Helmet.oneHit, CharacterData.Shield.wood));
        var helmet = Rival.Owner.GetInChildren<Armor>()!;
        var fist = Hero.GetHighestPriorityStrikeAreaInActiveLimb()!;

        fist.StartStrike();
        // The helmet is listed first on purpose: the shield has to win whatever the order of the
        // colliders.
        fist.CheckForStrikeHits([ColliderOf(helmet), ColliderOf(Rival.Owner.GetInChildren<Shield>()!)]);

        Assert.Equal(1, helmet.hitPoints);
    }

    [Fact]
    public void AShotThatTheRoundCutShortIsNeverFiredAndLeavesTheArmsAsTheyWere()
    {
        Stage(hero: gear => gear.rightHandWeapon = RightHandWeapon.gun);
        var shoulder = Hero.Limb(Rbs.Right_Arm).Owner.Require<HingeJoint>();
        // Read before the tap, as the measure for both the aiming and the return to rest.
        var relaxed = shoulder.Damper;
        ring.Hero.Tap(offense: true);
        // A stiffer shoulder marks the time between the press and the shot, which is when the
        // round must end.
        game.RunUntil("he steadies his aim", () => shoulder.Damper > relaxed, 1);

        PlayNextRound();

        // PlayNextRound runs for 2.5 seconds, time enough for a shot still waiting to go off and
        // knock the rival out.
        Assert.Equal((relaxed, false), (shoulder.Damper, Rival.isKnockedOut));
    }

    [Fact]
    public void AChainHoldsADashingFighter()
    {
        var chain = StageChained(gear => gear.chainNeck = ChainNeck.backwards);

        var reach = 0f;
        for (var dash = 0; dash < 3; dash++)
        {
            ring.Hero.HoldDouble(offense: true);
            ring.Hero.Release();
            for (var frame = 0; frame < 30; frame++, game.Step())
                reach = MathF.Max(reach, Vector2.Distance(chain.startChainPoint.Owner.Position, chain.endChainPoint.Owner.Position));
        }

        // Measured against the chain's own length: below 0.98 the dashes never drew it tight,
        // above 1.02 it stretched or gave way.
        Assert.InRange(reach / chain.length, 0.98f, 1.02f);
        Assert.Equal(2 * chain.nodes.ChildCount, chain.lr.PositionCount);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-5)]
    public void AChainWithAnySlackReachesAndLiesAboveTheFloor(float slack)
    {
        Stage(hero: gear => gear.chainLeg = ChainLeg.backwards);
        var shackle = Hero.Owner.GetInChildren<ChainPoint>()!;
        var start = ring.Hero.Position;
        // Set before GenerateChain so that the new chain is built with it. The negative slack asks
        // for less chain than the gap needs.
        shackle.slackAmount = slack;

        shackle.GenerateChain(LoadedLevelManager.I.GetWallChainPoint(1, isFloor: true)!);
        game.Run(1);

        Assert.All(Scene.FindComponent<Chain>()!.lr.Positions, point => Assert.InRange(point.Y, 0, 1));
        // A chain built too short would drag the hero towards the wall, so he may shift by no more
        // than 0.3.
        Assert.InRange(ring.Hero.Position.X - start.X, -0.3f, 0.3f);
    }

    private static Collider ColliderOf(Component part) => part.Owner.Require<Collider>();

    private static CharacterData Wearing(Action<CharacterData>? dress)
    {
        var loadout = Style.Brawler.Loadout;
        // The action changes the loadout in place. Without one, the fighter is a plain brawler.
        dress?.Invoke(loadout);
        return loadout;
    }

    private void Stage(Action<CharacterData>? hero = null, Action<CharacterData>? rival = null) => ring.Stage(new Matchup(Wearing(hero), Wearing(rival)), gap: 6);

    private Chain StageChained(Action<CharacterData> hero)
    {
        // TiedTo makes the staging itself hang the chain, so it is already in the scene when it is
        // looked up.
        ring.Stage(new Matchup(Wearing(hero)) { TiedTo = ChainType.wall }, gap: 6);
        return Scene.FindComponent<Chain>()!;
    }

    private ThrowingKnife StageKnifeThrower(ThrowingKnifeAmount amount = ThrowingKnifeAmount.three, Action<CharacterData>? rival = null)
    {
        Stage(gear => (gear.rightHandWeapon, gear.throwingKnifeAmount) = (RightHandWeapon.throwingKnife, amount), rival);
        return Hero.throwingKnife!;
    }

    private void PlayNextRound()
    {
        // Slow motion from a knockout has to end first, so that the 2.5 seconds below are played
        // at full speed.
        game.RunUntil("slow motion is over", () => Time.Scale == 1);
        ring.StartNextRound();
        game.Run(2.5f);
    }
}
