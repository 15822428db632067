namespace GlassJaw;

/// <summary>The ragdoll fighter.</summary>
public sealed partial class HumanidController : ControllerBase // TODO
{
    public bool wasKnockedOutThisFrame, hasEnemies, hasForwardImpass;
    public float preventPassForce, preventPassBuffer;
    public Curve preventPassCurve = null!;
}
