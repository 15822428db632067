using nkast.Aether.Physics2D.Dynamics;

namespace GlassJaw.Engine;

/// <summary>Hands its object's pose to the simulation. Its shape is every collider on or below the object that has no nearer body.</summary>
public sealed partial class RigidBody : Component
{
    // Sweeping allocates in every step, and debris lies on the floor for whole rounds. Nothing slower than this can tunnel.
    private const float SlowestSweptSpeed = 2;

    // Twice the inertia of the flat shape: thin limbs under stiff joints are far steadier so, and nobody can see the difference.
    private const float InertiaFactor = 2;
    private const float ShapelessInertiaPerKilogram = 0.1f;

    private bool massStale;
    private float restTime;
    private Vector2 pendingForce;
    private float pendingTorque;

    public float Mass
    {
        get;
        set => (field, massStale) = (value, true);
    } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;

    /// <summary>Moved only by <see cref="MovePosition"/> and by its object. Switching either way leaves the body at rest.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ApplyKind();
        }
    }

    public bool FreezeRotation
    {
        get;
        set => (field, massStale) = (value, true);
    }

    public CollisionDetection Detection { get; set; }

    /// <summary>Whether the object is shown between steps. Without it, it moves only when a step is taken.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 100;

    /// <summary>A factor on the solver's iterations. The whole world is solved with the highest that any body asks for.</summary>
    public int SolverEffort { get; set; } = 1;

    [Transient]
    public Vector2 Velocity
    {
        get => Solved?.LinearVelocity.ToVector() ?? Vector2.Zero;
        set
        {
            if (!IsKinematic)
                Solved?.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Radians per second, counter-clockwise.</summary>
    [Transient]
    public float AngularVelocity
    {
        get => Solved?.AngularVelocity ?? 0;
        set
        {
            if (!IsKinematic && !FreezeRotation)
                Solved?.AngularVelocity = value;
        }
    }

    /// <summary>The body has lain still for half a second. It is simulated all the same: a sleeper would miss new joint targets.</summary>
    public bool IsSleeping => restTime > 0.5f;

    internal Body? Solved { get; private set; }
    internal Vector2 VelocityBeforeStep { get; private set; }
    internal float InverseInertia { get; private set; }

    /// <summary>Forces add up over frames until a step uses them. A kinematic body ignores them.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || Solved == null)
            return;

        switch (mode)
        {
            case ForceMode.Force: pendingForce += force; break;
            case ForceMode.Acceleration: pendingForce += force * Mass; break;
            case ForceMode.Impulse: Velocity += force / Mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
        }
    }

    /// <summary>Counter-clockwise.</summary>
    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || FreezeRotation || Solved == null)
            return;

        // The body may have been given its shape in this very frame.
        foreach (var collider in Physics.Colliders)
        {
            if (collider.Body == this)
                collider.Sync();
        }

        ApplyMass();
        switch (mode)
        {
            case ForceMode.Force: pendingTorque += torque; break;
            case ForceMode.Acceleration: pendingTorque += torque / InverseInertia; break;
            case ForceMode.Impulse: AngularVelocity += torque * InverseInertia; break;
            case ForceMode.VelocityChange: AngularVelocity += torque; break;
        }
    }

    internal void NoteNewShape() => massStale = true;

    internal void Prepare()
    {
        var body = Solved!;
        ApplyMass();
        body.LinearDamping = Drag;
        body.AngularDamping = AngularDrag;
        body.IgnoreGravity = !UseGravity;
        body.IsBullet = Detection != CollisionDetection.Discrete && !IsKinematic && body.JointList == null && Velocity.Length() > SlowestSweptSpeed;
        body.IgnoreCCD = !body.IsBullet;

        if (IsKinematic)
        {
            ChaseGoal();
        }
        else
        {
            body.AngularVelocity = Maths.Clamp(body.AngularVelocity, -MaxAngularVelocity, MaxAngularVelocity);
            body.ApplyForce(pendingForce.ToSolver(), body.WorldCenter);
            body.ApplyTorque(pendingTorque);
        }

        (pendingForce, pendingTorque) = (Vector2.Zero, 0);
        VelocityBeforeStep = Velocity;
        restTime = Velocity.LengthSquared() + AngularVelocity * AngularVelocity < 0.0025f ? restTime + Time.PhysicsStep : 0;
        previous = SolvedPose;
    }

    protected override void OnEnable()
    {
        Solved = Physics.Current.World.CreateBody();
        Solved.SleepingAllowed = false;
        Teleport(ScenePose);
        shown = ScenePose;
        ApplyKind();
        Physics.Bodies.Add(this);
        Physics.NoteNewHierarchy();
    }

    protected override void OnDisable()
    {
        foreach (var joint in Physics.Joints)
            joint.ReleaseIfHolding(Solved!);
        foreach (var collider in Physics.Colliders)
            collider.ReleaseIfOn(Solved!);

        Physics.Bodies.Remove(this);
        Physics.Current.World.Remove(Solved);
        Solved = null;
    }

    protected internal override void OnParentChanged() => Physics.NoteNewHierarchy();

    private void ApplyKind()
    {
        if (Solved == null)
            return;

        TakeScenePose();
        Solved.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Solved.ResetDynamics();
        (pendingForce, pendingTorque, restTime, massStale, isDriven) = (Vector2.Zero, 0, 0, true, false);
        goal = previous = SolvedPose;
        (Owner.Position, Owner.Rotation) = goal;
        shown = ScenePose;
    }

    // The library works mass out from density whenever shapes or the body's kind change, so ours must be put back afterwards.
    private void ApplyMass()
    {
        if (!massStale)
            return;

        massStale = false;
        InverseInertia = 0;
        if (IsKinematic)
            return;

        var body = Solved!;
        var velocity = body.LinearVelocity;
        body.FixedRotation = FreezeRotation;
        body.ResetMassData();
        var offset = body.LocalCenter.LengthSquared();
        var perKilogram = body.FixtureList.Count == 0 ? ShapelessInertiaPerKilogram : (body.Inertia / body.Mass - offset) * InertiaFactor;
        body.Mass = Mass;
        body.LinearVelocity = velocity;
        if (FreezeRotation)
            return;

        var inertia = Mass * MathF.Max(perKilogram, 1e-3f);
        body.Inertia = inertia + Mass * offset;
        InverseInertia = 1 / inertia;
    }
}
