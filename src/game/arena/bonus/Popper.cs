namespace GlassJaw;

/// <summary>A box on the floor that catches the balls that fall into it and, during a round, pops them up again.</summary>
public abstract class Popper : Component, IActiveArenaObject, ITriggerListener
{
    public LayerMask layerMask;

    /// <summary>The force and the torque of a pop. They act for one physics step.</summary>
    public Vector2 minMaxPopPower, minMaxPopRotation;

    /// <summary>Seconds of the first round before anything happens.</summary>
    public float firstLaunchDelay;

    /// <summary>The puff of a pop: its particles, and their speed from the weakest pop to the strongest.</summary>
    public int emissionCount;

    public Vector2 minMaxSpeedMulti;

    [Transient] public bool isActive;

    /// <summary>In the order they were caught.</summary>
    public readonly List<RigidBody> capturedBallsRbs = [];

    private BoxCollider boxCollider = null!;
    private ParticleSystem ps = null!;

    protected Bounds Box => boxCollider.Bounds;

    public void Activate() => isActive = true;

    public void Deactivate() => isActive = false;

    public void OnTriggerStay(Collider other)
    {
        if (layerMask.Contains(other.Owner.Layer) && other.Owner.Tag == "Limb" && other.Body is { } ball && !capturedBallsRbs.Contains(ball)
            && other.Bounds.Max.Y < Box.Max.Y && ball.Velocity.Y <= 0)
            CaptureBall(ball);
    }

    public virtual void CaptureBall(RigidBody ball)
    {
        capturedBallsRbs.Add(ball);
        (ball.Detection, ball.IsKinematic) = (CollisionDetection.ContinuousSpeculative, true);
    }

    public void LaunchBall(RigidBody ball)
    {
        var mouth = new Vector2(LaunchX(ball), Box.Max.Y);
        (ball.Detection, ball.IsKinematic) = (CollisionDetection.ContinuousSpeculative, true);
        ball.Position = mouth;
        ball.IsKinematic = false;

        var power = Rng.Shared.Within(minMaxPopPower);
        ball.AddForce(Vector2.Up * power);
        ball.AddTorque(Rng.Shared.Within(minMaxPopRotation));
        Audio.Play("Target Pop");
        Puff(mouth, power);
    }

    protected abstract float LaunchX(RigidBody ball);

    /// <summary>Each frame of a round, once the first delay has passed.</summary>
    protected abstract void Work();

    protected override void OnCreate() => (boxCollider, ps) = (Owner.Require<BoxCollider>(), Owner.GetInChildren<ParticleSystem>()!);

    protected override void OnUpdate()
    {
        if (!isActive)
            return;

        if (firstLaunchDelay != 0)
            firstLaunchDelay = MathF.Max(0, firstLaunchDelay - Time.Delta);
        else
            Work();
    }

    // One particle to each side for certain, and the rest at random.
    private void Puff(Vector2 mouth, float power)
    {
        ps.Owner.Position = mouth;
        ps.StartSpeedMultiplier = Utils.LerpFromInverseLerp(minMaxPopPower.X, minMaxPopPower.Y, power, minMaxSpeedMulti.X, minMaxSpeedMulti.Y);
        ps.SpreadEvenly = true;
        ps.Emit(2);
        ps.SpreadEvenly = false;
        ps.Emit(Math.Max(emissionCount - 2, 1));
    }
}
