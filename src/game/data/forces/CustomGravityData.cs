namespace GlassJaw;

/// <summary>For a time, the fighter's gravity follows a curve.</summary>
public sealed class CustomGravityData : ForceData
{
    public float time;
    public Curve customGravityCurve = Curve.One;
}
