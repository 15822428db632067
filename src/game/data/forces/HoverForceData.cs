namespace GlassJaw;

/// <summary>An upward force that holds the fighter's root at a height for a time.</summary>
public sealed class HoverForceData : ForceData
{
    public float distanceToGround;
    public float time;
    public float forceAmount;

    /// <summary>Over how far the root has sunk below the height: 0 at the height, 1 on the ground.</summary>
    public Curve hoverCurve = Curve.One;

    /// <summary>Over the share of the time that is left.</summary>
    public Curve timeFadeCurve = Curve.One;
}
