/*
 * Covers the building of a body from bone specs, its poses and aim, and the physics that moves it
 * in a fight. The first tests change the specs of a GeneratorHumanid, call Build and inspect the
 * limbs, joints and muscle that come out. The later ones stage a ring, press buttons and measure
 * positions and speeds. The game is shared within a test, and one test replaces it halfway.
 */
using static GlassJaw.HumanidController;

namespace GlassJaw.Tests;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the knockout test swaps in a fresh game. Dispose then ends whichever
    /// one is current.
    /// </summary>
    private GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MuscleEntriesFollowTheLimbNumbersEvenWithOnlyARightHandAndAfterARebuild()
    {
        var generator = Brawler();
        generator.boneSpecs.Add(new BoneSpecs { name = "Hand", boneParent = "Forearm", limbParent = "Forearm", symetrical = true, symetricType = Sides.Right });
        generator.Build(true, false);
        var children = generator.Owner.ChildCount;
        // Building again must replace the limbs, not add a second set beside them, hence the child
        // count taken just before.
        generator.DoLiveBuild();

        Assert.Equal(children, generator.Owner.ChildCount);
        // The first Rbs name has no muscle entry, so a limb's entry is at its number less one. The
        // missing left hand keeps its place as an entry that is not functional; dropping it would
        // shift the limbs after it.
        Assert.Equal(
            Enum.GetNames<Rbs>()[1..].Select(name => name == nameof(Rbs.Left_Hand) ? null : name.Replace('_', ' ')),
            generator.muscle!.jointAnimData.Select(entry => entry.isFunctional ? entry.limb.Name : null));
    }

    [Fact]
    public void ALeftLimbMirrorsItsAngleAndLimitsAndGetsOnlyWhatIsMeantForItsSide()
    {
        var generator = Brawler();
        var arm = GeneratorHumanid.GetBoneSpecs(generator, "Arm");
        (arm.initialRotation, arm.useLimits, arm.symeticrLimits, arm.limitMin, arm.limitMax) = (-30, true, true, -30, 120);
        arm.strikeAreas.Add(new StrikeAreaSettings { symetricSide = Sides.Left });
        generator.Build(true, false);

        var (left, right) = (generator.Owner.Child("Left Arm"), generator.Owner.Child("Right Arm"));
        var joint = left.Require<HingeJoint>();
        // A left limb's angle is 180 minus the given one: 180 - (-30) = 210. Its limits are
        // negated and change places, so -30 to 120 becomes -120 to 30.
        Assert.Equal((210, -120, 30), (MathF.Round(left.Rotation), joint.LowerLimit, joint.UpperLimit));
        Assert.Null(right.GetInChildren<StrikeArea>());
        Assert.InRange(Vector2.Distance(left.GetInChildren<StrikeArea>()!.Owner.Position, left.Position + left.Right * arm.length / 2), 0, 1e-4f);
    }

    [Fact]
    public void ABodyWithoutBonesIsStackedLimbOnLimb()
    {
        var generator = new SceneObject("Post").Add(new GeneratorHumanid { hasAnimBones = false, defaultLimbMass = 1 });
        generator.boneSpecs.Add(new BoneSpecs { name = "Leg", length = 2, initialRotation = 90, hasNoneParentedHinge = true });
        generator.boneSpecs.Add(new BoneSpecs { name = "Head", length = 1, initialRotation = 90, limbParent = "Leg", percentAlongPosition = 1 });
        generator.Build(true, false);

        // The Leg's length of 2 plus half of the Head's 1, since the Head is attached at the far
        // end of the Leg.
        Assert.Equal(2.5, generator.Owner.Child("Head").Position.Y, 1e-4);
        Assert.Null(generator.Owner.Require<HingeJoint>("Leg").ConnectedBody);
        Assert.Null(generator.muscle);
    }

    [Fact]
    public void FightersOfTheTwoTeamsAreMirrorImagesInEveryPose()
    {
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 8);
        foreach (var (offense, defense) in new[] { (false, false), (true, false), (false, true), (true, true) })
        {
            // Both fighters go back to rest first, so each pose starts from the same stance and
            // not from the one before it.
            ring.Hero.Release();
            ring.Rival.Release();
            game.Run(1);
            ring.Hero.Hold(offense, defense);
            ring.Rival.Hold(offense, defense);
            game.Run(0.4f);

            // Which leg leads is not mirrored, so each limb may match either of a pair.
            Assert.All(ring.Hero.Limbs, limb =>
                Assert.Contains(ring.Rival.Limbs, twin => Vector2.Distance(limb.Position, twin.Position.WithX(-twin.Position.X)) < 0.1f));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FullAimAssistPointsTheForearmAtItsTarget(bool heroOnLeft)
    {
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 6, heroOnLeft);
        var (fighter, forearm) = (ring.Hero.Fighter, ring.Hero.Limb(Rbs.Right_Forearm).Owner);
        var target = new SceneObject("Target") { Position = new Vector2(20 * ring.Hero.Forward, -4) };
        fighter.overrideStrikeData[0] = new StrikeData { aimAssistAmount = 180 };
        // Entries are numbered from the limb after the first Rbs value, hence the minus one.
        var entry = fighter.Owner.Require<Muscle>().jointAnimData[(int)Rbs.Right_Forearm - 1];
        (entry.targetTransform, entry.currentAngleToTransform) = (target, forearm);

        game.Run(0.5f);
        // Wrapping the difference keeps a full turn from counting as an error, which matters when
        // the fighter faces left.
        Assert.InRange(Maths.WrapAngle(forearm.Rotation - (target.Position - forearm.Position).Angle), -3, 3);
    }

    // A fan or a spring board can hold a fighter high; the splits' pull used to slam the hips into the floor at 50 m/s from 3 m up. Their
    // opening kick is for legs that stand: given to a fighter coming down onto the floor, it drove the hips down at 60.
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(3f, 0f, false)]
    [InlineData(1.5f, 0.28f, false)]
    [InlineData(6f, 0.3f, false)]
    public void TheSplitsPullTheHipsDownNoFasterThanFromTheFeet(float height, float fallFirst, bool kicked)
    {
        var ring = new Ring(game);
        ring.Stage(Matchup.Brawlers, gap: 8);
        ring.Hero.Fighter.Owner.Position += new Vector2(0, height);
        game.Run(fallFirst);
        var root = ring.Hero.Fighter.root;
        // Downward speed before the press. Subtracting it keeps a fall already under way from
        // passing for the kick.
        var before = -root.Velocity.Y;
        ring.Hero.Hold(offense: true, defense: true);
        game.Step();
        Assert.Equal(kicked, -root.Velocity.Y - before > 20);

        var fastest = 0f;
        // The peak may last a single step, so the speed is taken after each one and not just at
        // the end of the run.
        game.Stepped += () => fastest = MathF.Max(fastest, -root.Velocity.Y);
        game.Run(1.5f);

        Assert.InRange(fastest, 0, 36);
        Assert.Equal(AnimStatesBase.BothDown, ring.Hero.Fighter.currentAnimBase);
        // The splits must still be finished: a pull too weak to bring the hips to the floor would
        // pass the speed limit alone.
        Assert.InRange(root.Position.Y, 0, 0.3f);
    }

    [Fact]
    public void OnlyALooseBodyThatLeavesTheArenaIsStopped()
    {
        new Ring(game).Stage(Matchup.Brawlers, gap: 6);
        // One body starts in the middle and one far to the side. Being turned kinematic is what
        // stops a body.
        var (inside, outside) = (Loose(0), Loose(40));
        game.Run(1);
        Assert.Equal((false, true), (inside.IsKinematic, outside.IsKinematic));

        static RigidBody Loose(float x) =>
            new SceneObject("Loose") { Position = new Vector2(x, 2) }.Add<CircleCollider>().Owner.Add<OutOfBoundsPhysics>().Owner.Add<RigidBody>();
    }

    [Fact]
    public void TheSameButtonsGiveTheSameKnockoutInAFreshGame()
    {
        var first = WhereTheLoserLands();
        game.Dispose();
        game = new GameDriver();
        // The positions must be exactly equal, with no tolerance, so any state or chance carried
        // over between games shows up here.
        Assert.Equal(first, WhereTheLoserLands());

        Vector2[] WhereTheLoserLands()
        {
            // Reads the field on each call, so the second call plays in the new game.
            var ring = new Ring(game);
            ring.Stage(Matchup.Brawlers, gap: 4);
            BrawlerMoves.WalkInAndPunch(ring, 2.2f);
            game.Run(3);
            return [.. ring.Rival.Limbs.Select(limb => limb.Position)];
        }
    }

    // The moves verb tries every distance, side and frame rate; the middle of each range is enough to catch a broken move.
    [Fact]
    public void EveryBrawlerExchangeHoldsAtMiddleDistance()
    {
        var ring = new Ring(game);
        Assert.All(new BrawlerMoves().Exchanges.Concat(new RagdollChecks().Exchanges), exchange =>
        {
            // The run-up comes on top of the distance when staging, while Play is told only the
            // distance at which the move should work.
            var distance = (exchange.Nearest + exchange.Farthest) / 2;
            ring.Stage(exchange.Matchup, distance + exchange.RunUp);
            Assert.True(exchange.Play(ring, distance), exchange.Name);
        });
    }

    /// <summary>
    /// Hands back the generator of a fresh instance, whose specs a test can change before it calls
    /// Build.
    /// </summary>
    private static GeneratorHumanid Brawler() => Scene.Instantiate(Content.Load<Template>("fighters/brawler")).Require<GeneratorHumanid>();
}
