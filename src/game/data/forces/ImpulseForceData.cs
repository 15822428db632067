namespace GlassJaw;

/// <summary>One impulse to each listed limb that is not limp.</summary>
public sealed class ImpulseForceData : LimbForceData
{
    public Vector2 impulseForceVector;
    public float impulseForce;
    public bool divideForceEvenly;
    public bool usesRelativeLimbs;
    public List<HumanidController.RelativeLimb> relativeLimbsAffected = [];

    /// <summary>Applied only while the fighter stands: the ground within its grounded distance below the root.</summary>
    public bool onlyOnTheGround;
}
