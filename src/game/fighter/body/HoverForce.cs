namespace GlassJaw;

/// <summary>A running upward push that holds a fighter at some height for a while.</summary>
[Transient]
public sealed class HoverForce(float distanceToGround, float time, float forceAmount, Curve hoverCurve, Curve timeFadeCurve)
{
    public float hoverHeight = distanceToGround;

    /// <summary>Seconds left.</summary>
    public float hoverTimeCount = time;

    public float forceAmount = forceAmount;

    /// <summary>The force's factor by how far below the height the fighter is, from 0 to 1.</summary>
    public Curve hoverCurve = hoverCurve;

    /// <summary>The force's factor by the share of the time that is left.</summary>
    public Curve timeFadeCurve = timeFadeCurve;

    public float time = time;
}
