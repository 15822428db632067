namespace GlassJaw;

/// <summary>A force that pushes for a time. It is multiplied by the frame's length.</summary>
public sealed class ActiveForceData : LimbForceData
{
    public Vector2 forceVector;
    public float force;
    public float forceTime;
    public bool divideForceEvenly;
    public bool usesRelativeLimbs;
    public List<HumanidController.RelativeLimb> relativeLimbsAffected = [];
}
