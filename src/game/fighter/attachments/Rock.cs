namespace GlassJaw;

/// <summary>Rides on its limb and does nothing else.</summary>
public sealed class Rock : AttachementBase, IBoneAttachment, IActiveAttachment
{
    public void init(HumanidController.FacingSide facingSide) { }

    public void SetupFacing(HumanidController.FacingSide facingSide) { }

    public void ResetForSetupRound() { }

    public void MoveToSpawn(float moveToSpawnTime) { }
}
