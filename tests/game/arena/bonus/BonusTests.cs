/*
 * Plays the bonus levels and checks what blows, catches and passed targets pay, and how the gold
 * bar and the swinging ball behave on screen. Start wraps a level in a BonusRun, which plays and
 * finishes it, and BonusRun.Won holds the gold so far. Strike measures one blow as the change in
 * that total. Setting bonusLevelTimer to zero ends the earning, which the tests do before they
 * call Finish.
 */
namespace GlassJaw.Tests;

public sealed class BonusTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().BootToTitle(edit: GameDriver.HasSeenTheShop);

    /// <summary>
    /// Looked up afresh on each use, so a level must be running and its first opponent must be a
    /// ball.
    /// </summary>
    private static BallBonusController Ball => (BallBonusController)LoadedLevelManager.I.teamTwoControllers[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSpotPaysItsShareAndOnlyACriticalHitSplitsWood()
    {
        Start("wheel");
        (float Angle, bool Critical, int Gold)[] blows =
        [
            (42, false, 25), (350, false, 50), (10, true, 50), // Bare, and a gold arc that lies across the top.
            (75, true, 0), (310, true, 0), // Metal and spikes.
            (130, false, 0), (130, false, 0), (130, true, 0), (130, false, 50), // Wood over gold.
            (205, false, 0), (205, true, 100), (205, true, 25), // Gold-filled wood, and the bare wheel under it.
        ];
        // The blows land in order on one wheel, and wood remembers them: at 130 the critical hit
        // pays nothing but opens the wood, so the same normal blow that paid 0 then pays 50.
        Assert.Equal(blows, blows.Select(blow => blow with { Gold = Strike(blow.Angle, blow.Critical) }));

        GameManager.i.bonusLevelTimer = 0;
        // The bare spot at 42 paid 25 in time; once the timer is out even a critical hit there
        // pays nothing.
        Assert.Equal(0, Strike(42, critical: true));
    }

    [Fact]
    public void SpotsAreDrawnWhereTheyAreHit()
    {
        Start("wheel");
        var head = Ball.root.Owner;
        // Undoes the conversion in Strike: the drawn direction less 90 and less the head's
        // rotation must be the data's angle, give or take half a degree, with whole turns ignored.
        foreach (var (data, spot) in Ball.spotsData.Zip(Ball.spots))
            Assert.Equal(0, Maths.WrapAngle((spot.Owner.ToWorld(Vector2.UnitX) - head.Position).Angle - 90 - head.Rotation - data.angle), 0.5f);
    }

    [Fact]
    public void ABallThatEntersTwoPocketsAtOncePaysOnce()
    {
        Start("batting");
        game.RunUntil("a ball is in the air", () => LoadedLevelManager.I.teamTwoControllers is [{ root.Position.Y: > 2 }]);
        // The ball is kept in a local because it is expected to be destroyed, after which the list
        // no longer leads to it.
        var (ball, catcher) = (Ball, Scene.FindComponent<BaseballCatcher>()!);
        var lowest = catcher.Owner.Require<Collider>("Normal").Bounds;
        // The top edge of the lowest pocket is where the ball touches two pockets at once.
        ball.root.Position = lowest.Center.WithY(lowest.Max.Y);
        game.Run(0.1f);

        Assert.False(ball.IsAlive());
        // Either pocket may be the one that pays, but the total must equal a single payment.
        Assert.Contains((int)BonusRun.Won, (int[])[catcher.goldToGivePerHit, catcher.goldToGivePerHitStrong]);
    }

    /// <summary>
    /// 275 falls short of the first target and earns no extra. 300 meets it exactly, which counts,
    /// so 100 is added and the target moves on to 700.
    /// </summary>
    [Theory]
    [InlineData(275, 275, 300)]
    [InlineData(300, 400, 700)]
    [InlineData(1000, 1600, 1800)] // Each bonus helps to reach the next target.
    public void TheBarPaysForEveryTargetThatIsPassed(int won, int total, int nextTarget)
    {
        var run = Start("swing");
        GoldAward.Bank(won);
        GameManager.i.bonusLevelTimer = 0;

        Assert.Equal(total, run.Finish());
        Assert.Equal(nextTarget, UiManager.i.goldBonus.targetGold);
    }

    [Theory]
    [InlineData("swing"), InlineData("batting"), InlineData("treasure"), InlineData("knives"), InlineData("gallery"), InlineData("dummy"), InlineData("wheel")]
    public void APlayerWinsGoldAndKeepsWhatIsShown(string level)
    {
        var run = Start(level).PlayUntil(() => BonusRun.Won > 0);
        GameManager.i.bonusLevelTimer = 0;

        Assert.True(run.Finish() > 0);
        run.GoHome();
    }

    [Fact]
    public void TheBarShakesAboutItsPlaceWithoutJumpingAndComesToRestThere()
    {
        Start("swing");
        var bar = UiManager.i.goldBonus.Owner.Child("Bar Group").Rect;
        var place = bar.At;
        GoldAward.Bank(50);

        var offsets = new List<Vector2>();
        // The offset is read before each step, so the first is from the moment of the award and
        // the last from 19 frames later.
        for (var frame = 0; frame < 20; frame++, game.Step())
            offsets.Add(bar.At - place);

        Assert.InRange(offsets.Max(offset => offset.Length()), 3, 5.01f);
        // The upper limit catches a jump between two frames, the lower one a bar that does not
        // move.
        Assert.InRange(offsets.Zip(offsets.Skip(1), (before, after) => Vector2.Distance(before, after)).Max(), 0.1f, 2.5f);
        Assert.Equal(Vector2.Zero, offsets[^1]);
    }

    // World art stays under the interface: however the ball swings, and in the zoom at the start of the round, its chain, its ring and
    // the ring's stand keep clear of the buttons and counters along the top, by a few units for their lips and shadows.
    [Theory]
    [InlineData(1280, 720), InlineData(1024, 768), InlineData(1080, 1080), InlineData(2560, 1080)]
    public void TheSwingBallsChainAndRingKeepClearOfTheTopBar(int width, int height)
    {
        const float Margin = 6;
        string[] topBar = ["Gameplay Ui/Panel/Pause Button", "Bonus Hud/Top Group/Timer Group/Grouper", "Bonus Hud/Top Group/Gold Group/Grouper"];
        Screen.Resize(width, height);
        var run = Start("swing");
        var ring = LoadedLevelManager.I.ceilingChainPoint!.Owner.Parent!.GetAllInChildren<SpriteRenderer>();
        var chain = Scene.FindComponent<Chain>()!.Owner.Require<LineRenderer>();
        var (nearest, end) = (float.MaxValue, Time.RealNow + 10);
        // The condition doubles as a probe: it records the smallest gap each time it is asked, and
        // ends the play only after ten seconds of real time.
        run.PlayUntil(() =>
        {
            var links = AlongChain().Select(point => new Bounds(Canvas(point), new Vector2(ChainHalfWidth())))
                .Concat(ring.Select(sprite => BoxAround([Canvas(sprite.Bounds.Min), Canvas(sprite.Bounds.Max)]))).ToArray();
            foreach (var bar in topBar.Select(game.Ui).Where(bar => bar.ActiveInHierarchy).Select(Box))
                nearest = MathF.Min(nearest, links.Min(link => Gap(bar, link)));
            return Time.RealNow >= end;
        });

        Assert.True(BonusRun.Won > 0, "the ball still pays");
        Assert.True(nearest >= Margin, $"the chain, its ring or the stand comes within {nearest:0.0} units of the top bar");

        // Samples each link at 0, 1/4, 1/2 and 3/4 of its length, so the space between the joints
        // is measured too.
        IEnumerable<Vector2> AlongChain() => chain.Positions.Zip(chain.Positions.Skip(1))
            .SelectMany(link => Enumerable.Range(0, 4).Select(step => Vector2.Lerp(link.First, link.Second, step / 4f)));
        float ChainHalfWidth() => chain.StartWidth / 2 * UnitsPerWorldUnit();
        // Measured anew on each call, because the camera's zoom changes the scale.
        float UnitsPerWorldUnit() => Vector2.Distance(Canvas(Vector2.Zero), Canvas(Vector2.UnitX));
        static Vector2 Canvas(Vector2 world) => Interface.FromPixels(Camera.Main!.WorldToScreenPoint(world));
        static Bounds Box(SceneObject bar) => BoxAround([bar.ToWorld(bar.Rect.Area.Min), bar.ToWorld(bar.Rect.Area.Max)]);
        static Bounds BoxAround(Vector2[] corners) => Bounds.FromCorners(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
        // The larger of the horizontal and vertical gaps, negative when the boxes overlap. Boxes 6
        // apart in x that overlap by 2 in y give 6.
        static float Gap(Bounds a, Bounds b) => MathF.Max(MathF.Max(a.Min.X - b.Max.X, b.Min.X - a.Max.X), MathF.Max(a.Min.Y - b.Max.Y, b.Min.Y - a.Max.Y));
    }

    private BonusRun Start(string level) => new(game, Content.Load<LevelData>("levels/bonus#" + level));

    /// <summary>Puts the player's fist to that angle of the ball, and gives what the blow pays.</summary>
    private static int Strike(float angle, bool critical)
    {
        var (head, before) = (Ball.root.Owner, BonusRun.Won);
        var fist = GameManager.i.Player1.Limb(HumanidController.Rbs.Left_Forearm).Owner.GetInChildren<StrikeArea>()!;
        // Angle 0 is the top of the ball and turns with it, so a spot keeps its angle while the
        // wheel spins.
        fist.Owner.Position = head.Position + Vector2.FromAngle(angle + 90 + head.Rotation) * 2;
        // Calls the head's hit response directly, so the payment depends on the fist's place and
        // not on a physics contact.
        Ball.hitController.GetOnHitResponse("Head", critical ? HitsManager.AttackType.Strong : HitsManager.AttackType.Normal)!
            .Invoke(fist, head.Require<Collider>(), Ball.hitController);
        return (int)(BonusRun.Won - before);
    }
}
