namespace GlassJaw;

/// <summary>Stops a loose body that has left the arena, so that it does not fall for ever.</summary>
public sealed class OutOfBoundsPhysics : Component
{
    public bool destroyOnOutOfBounds;

    private RigidBody? rb;

    public RigidBody? Rb => rb;

    /// <summary>Call again if the object gets its body later.</summary>
    public void Setup() => rb = Owner.GetInChildren<RigidBody>();

    protected override void OnFirstFrame() => Setup();

    protected override void OnUpdate()
    {
        if (!rb.IsAlive() || rb.IsKinematic || rb.IsSleeping || !CameraManager.i.IsTransformOutOfBounds(rb.Owner))
            return;

        if (rb.Detection == CollisionDetection.Continuous)
            rb.Detection = CollisionDetection.ContinuousSpeculative;
        rb.IsKinematic = true;
        if (destroyOnOutOfBounds)
            Owner.Destroy();
    }
}
