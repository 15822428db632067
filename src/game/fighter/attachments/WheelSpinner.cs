namespace GlassJaw;

/// <summary>Pins the body that it is attached to in place, and keeps it turning.</summary>
public sealed class WheelSpinner : AttachementBase, IActiveAttachment
{
    public float acceleration;

    private RigidBody? wheelRb;

    public void init(HumanidController.FacingSide facingSide)
    {
        wheelRb = Owner.Parent!.GetInChildren<RigidBody>()!;
        wheelRb.Owner.Add<HingeJoint>();
    }

    public void ResetForSetupRound() { }

    public void MoveToSpawn(float moveToSpawnTime) { }

    protected override void OnAfterAnimation() => wheelRb?.AddTorque(acceleration * Time.Delta);
}
