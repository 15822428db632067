namespace GlassJaw;

/// <summary>Moves limbs to another layer for a time, so that they pass through what that layer does not meet.</summary>
public sealed class CollisionDisablingData : LimbForceData
{
    public bool usesRelativeLimbs;
    public List<HumanidController.RelativeLimb> relativeRbsAffected = [];
    public bool disableLimbChildAswell;
    public float time;
    public int switchToLayer;
}
