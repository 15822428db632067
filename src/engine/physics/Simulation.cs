using nkast.Aether.Physics2D.Dynamics;

namespace GlassJaw.Engine;

/// <summary>The physics library's world, set up from our settings. Made when the first body or collider needs it.</summary>
internal sealed class Simulation
{
    public Simulation(PhysicsSettings settings)
    {
        Settings = settings;
        Filter = new CollisionFilter(settings);
        World = new World(settings.gravity.ToSolver());
        World.ContactManager.ContactFilter = (a, b) => Filter.Allows((Collider)a.Tag, (Collider)b.Tag);
        Ground = World.CreateBody();
    }

    public PhysicsSettings Settings { get; }
    public CollisionFilter Filter { get; }
    public World World { get; }

    /// <summary>What a joint holds on to when it has no other body.</summary>
    public Body Ground { get; }
}
