namespace GlassJaw.Engine;

/// <summary>A collider's surface. Two surfaces grip with the geometric mean of their frictions, and bounce as the bouncier one does.</summary>
public sealed class PhysicsMaterial : Asset
{
    public float friction = 0.4f;
    public float bounciness;
}
