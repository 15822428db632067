namespace GlassJaw;

/// <summary>The ball that is the target of a bonus level.</summary>
public sealed class BallBonusController : ControllerBase // TODO
{
    public float preventPassForce, preventPassBuffer;
    public Curve preventPassCurve = null!;

    [Transient] public bool hasForwardImpass;

    public void InitSpots() { } // TODO
}
