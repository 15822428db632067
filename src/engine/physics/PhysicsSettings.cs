namespace GlassJaw.Engine;

/// <summary>The constants of the simulation, from content/settings/physics.yaml.</summary>
public sealed class PhysicsSettings : Asset
{
    public Vector2 gravity;
    public int velocityIterations;
    public int positionIterations;
    public PhysicsMaterial defaultMaterial = new();

    /// <summary>Newton metres per radian for one unit of a hinge's spring.</summary>
    public float springUnit = 1;

    /// <summary>Newton metre seconds per radian for one unit of a hinge's damper.</summary>
    public float damperUnit = 1;

    /// <summary>The least damping of any hinge, as the rate per second at which its swing dies down.</summary>
    public float hingeFriction;

    /// <summary>The pairs of layers that touch. A pair need be listed under only one of the two.</summary>
    public Dictionary<string, LayerMask> collisions = [];
}
