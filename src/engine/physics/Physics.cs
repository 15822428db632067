using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;

namespace GlassJaw.Engine;

/// <summary>The one simulated world: its step, gravity, and what collides with what. Units are metres, kilograms and seconds.</summary>
public static partial class Physics
{
    internal static readonly List<RigidBody> Bodies = [];
    internal static readonly List<Collider> Colliders = [];
    internal static readonly List<Joint> Joints = [];

    private static readonly Stopwatch SolverClock = new();
    private static readonly TouchTracker Touches = new();
    private static Simulation? simulation;
    private static bool bodiesUnsorted;

    static Physics() => Statics.OnReset(() =>
    {
        simulation = null;
        Touches.Clear();
        SolverClock.Reset();
    });

    public static Vector2 Gravity
    {
        get => Current.World.Gravity.ToVector();
        set => Current.World.Gravity = value.ToSolver();
    }

    /// <summary>The time spent inside the physics library's steps since the game started.</summary>
    public static TimeSpan SolverTime => SolverClock.Elapsed;

    internal static Simulation Current => simulation ??= new Simulation(Content.Load<PhysicsSettings>("settings/physics"));

    public static bool LayersCollide(int a, int b) => Current.Filter.LayersCollide(a, b);

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        if (LayersCollide(a, b) != ignore)
            return;

        Current.Filter.SetLayers(a, b, collide: !ignore);
        foreach (var collider in Colliders)
            collider.Refilter();
    }

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    /// <summary>Carries the scene's changes into the world, simulates one step, and carries the result back.</summary>
    internal static void Step()
    {
        if (simulation == null)
            return;

        var solverEffort = 1;
        foreach (var body in Bodies)
        {
            body.TakeScenePose();
            solverEffort = Math.Max(solverEffort, body.SolverEffort);
        }

        foreach (var collider in Colliders)
            collider.Sync();
        foreach (var body in Bodies)
            body.Prepare();
        foreach (var joint in Joints)
            joint.Prepare();

        var iterations = new SolverIterations
        {
            VelocityIterations = simulation.Settings.velocityIterations * solverEffort,
            PositionIterations = simulation.Settings.positionIterations * solverEffort,
            TOIVelocityIterations = simulation.Settings.velocityIterations,
            TOIPositionIterations = 20,
        };
        SolverClock.Start();
        simulation.World.Step(Time.PhysicsStep, ref iterations);
        simulation.World.ClearForces();
        SolverClock.Stop();

        ShowBodies(1);
        Touches.Update(simulation.World);
    }

    /// <summary>Puts the bodies' objects between their last two steps, so that motion is smooth at any frame rate and time scale.</summary>
    internal static void Interpolate()
    {
        foreach (var body in Bodies)
            body.TakeScenePose();
        ShowBodies(Time.StepFraction);
    }

    internal static void NoteNewHierarchy() => bodiesUnsorted = true;

    // Outer bodies go first, since placing an object shifts everything below it.
    private static void ShowBodies(float fraction)
    {
        if (bodiesUnsorted)
        {
            bodiesUnsorted = false;
            RigidBody[] sorted = [.. Bodies.OrderBy(static body => Depth(body.Owner))];
            Bodies.Clear();
            Bodies.AddRange(sorted);
        }

        foreach (var body in Bodies)
            body.Show(fraction);
    }

    private static int Depth(SceneObject sceneObject) => sceneObject.Parent == null ? 0 : Depth(sceneObject.Parent) + 1;
}
