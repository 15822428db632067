namespace GlassJaw;

/// <summary>A wall of spikes.</summary>
public sealed class Spikes : Component // TODO
{
    public Vector2 armorFragementForceVector;
    public float armorHeadForce, armorRootForce;

    [Transient] public HumanidController.FacingSide facingSide;

    public void IgnoreCollisionsWithThisHumanoid(HumanidController hc, bool ignoreState) { } // TODO
}
