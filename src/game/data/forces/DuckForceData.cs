namespace GlassJaw;

/// <summary>A state force that lets up once the fighter's root is near the ground.</summary>
public sealed class DuckForceData : StateForceData
{
    public float distanceToGround;
}
