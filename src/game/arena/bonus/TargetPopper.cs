namespace GlassJaw;

/// <summary>Holds each target that falls into it for a time of its own, and then pops it from anywhere along its width.</summary>
public sealed class TargetPopper : Popper
{
    public Vector2 minMaxPopTime;

    // Index for index with the targets that are held.
    private readonly List<float> ballLaunchTimer = [];

    public override void CaptureBall(RigidBody ball)
    {
        base.CaptureBall(ball);
        ballLaunchTimer.Add(Rng.Shared.Within(minMaxPopTime));
    }

    protected override float LaunchX(RigidBody ball)
    {
        var halfWidth = ball.Owner.Require<CircleCollider>().Bounds.Extents.X;
        var x = Rng.Shared.Range(Box.Min.X + halfWidth, Box.Max.X - halfWidth);
        Log.Info($"Target launch at x {x}, between {Box.Min.X} and {Box.Max.X} less {halfWidth}; particles at ({x}, {Box.Max.Y})");
        return x;
    }

    protected override void Work()
    {
        for (var i = capturedBallsRbs.Count - 1; i >= 0; i--)
        {
            ballLaunchTimer[i] -= Time.Delta;
            if (ballLaunchTimer[i] >= 0)
                continue;

            LaunchBall(capturedBallsRbs[i]);
            capturedBallsRbs.RemoveAt(i);
            ballLaunchTimer.RemoveAt(i);
        }
    }
}
