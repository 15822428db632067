namespace GlassJaw;

/// <summary>A prop that needs nothing from its placement but to be mirrored on the right side.</summary>
public class StaticArenaObject : Component, IArenaObject
{
    [Transient] public HumanidController.FacingSide facingSide;

    public virtual void SetupFacing(HumanidController.FacingSide facingSide)
    {
        this.facingSide = facingSide;
        if (facingSide == HumanidController.FacingSide.Left)
            Owner.LocalScale = new Vector2(-Owner.LocalScale.X, 1);
    }

    public void Initialize(HumanidController.FacingSide facingSide) { }
}
