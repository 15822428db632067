namespace GlassJaw;

/// <summary>One impulse to each listed limb that is not limp.</summary>
public sealed class ImpulseForceData : LimbForceData
{
    public Vector2 impulseForceVector;
    public float impulseForce;
    public bool divideForceEvenly;
    public bool usesRelativeLimbs;
    public List<HumanidController.RelativeLimb> relativeLimbsAffected = [];

    /// <summary>Applied only to a fighter on its feet: the ground within its grounded distance below the root, and the root not falling.</summary>
    public bool onlyOnTheGround;
}
