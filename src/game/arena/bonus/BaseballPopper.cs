/*
 * Feeds balls into play from a box that is either loaded or empty. Popper calls Work each frame of
 * a round once the first delay is over: a held ball counts down to its pop, and an empty box
 * counts down to a new ball, which it captures at once. Balls join team two here and leave it in
 * BaseballPocket.
 */
namespace GlassJaw;

/// <summary>Serves balls to a batter one at a time, and makes a new one whenever it has stood empty for a while.</summary>
public sealed class BaseballPopper : Popper
{
    public Template baseballPrefab = null!;

    /// <summary>Seconds from one pop to the next.</summary>
    public Vector2 minMaxLaunchTime;

    public float spawnCooldown;

    private float ballLaunchTimer, spawnTimer;

    public void SetRandomLaunchTime() => ballLaunchTimer = Rng.Shared.Within(minMaxLaunchTime);

    public override void CaptureBall(RigidBody ball)
    {
        base.CaptureBall(ball);
        ball.Position = Box.Center;
    }

    public RigidBody SpawnNewBall()
    {
        var ball = Scene.Instantiate(baseballPrefab, Box.Center, 0, LevelBuilder.ArenaCharactersRoot).Require<BallBonusController>();
        ball.InitController();
        // The timer runs down only while the box is empty, so the wait really starts at the pop.
        spawnTimer = spawnCooldown;
        ball.Owner.Require<OutOfBoundsPhysics>().Setup();

        var loaded = LoadedLevelManager.I;
        loaded.teamOneKnockables[0].eyes?.SetLookTarget(ball.root.Owner);
        loaded.teamTwoControllers.Add(ball);
        // A count of one means that team two was empty, so the controllers must learn that there
        // are enemies again.
        if (loaded.teamTwoControllers.Count == 1)
        {
            loaded.SetControllersHaveEnemies();
            loaded.SetControllersHaveImpasses();
        }

        return ball.root;
    }

    protected override float LaunchX(RigidBody ball) => Box.Center.X;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetRandomLaunchTime();
    }

    protected override void Work()
    {
        if (capturedBallsRbs.Count > 0)
            CountDownToPop();
        else if (spawnTimer < 0)
            CaptureBall(SpawnNewBall());
        else
            spawnTimer -= Time.Delta;
    }

    private void CountDownToPop()
    {
        ballLaunchTimer -= Time.Delta;
        if (ballLaunchTimer >= 0)
            return;

        LaunchBall(capturedBallsRbs[^1]);
        // LaunchBall leaves the list alone. Without this the same ball would be popped again, and
        // the box would never count as empty.
        capturedBallsRbs.RemoveAt(capturedBallsRbs.Count - 1);
        SetRandomLaunchTime();
    }
}
