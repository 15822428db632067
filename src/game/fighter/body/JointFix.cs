namespace GlassJaw;

/// <summary>Parks a jointed object in its first pose while it is switched off, and gives it back the pose it had once it runs again.</summary>
public sealed class JointFix : Component
{
    private float initialLocalRotation, localRotationOnDisable;
    private Vector2 initialLocalPosition, localPositionOnDisable;
    private bool hasDisabled;

    protected override void OnCreate() => (initialLocalRotation, initialLocalPosition) = (Owner.LocalRotation, Owner.LocalPosition);

    protected override void OnDisable()
    {
        Log.Info(Owner.Name);
        (localRotationOnDisable, localPositionOnDisable) = (Owner.LocalRotation, Owner.LocalPosition);
        (Owner.LocalRotation, Owner.LocalPosition) = (initialLocalRotation, initialLocalPosition);
        hasDisabled = true;
    }

    protected override void OnUpdate()
    {
        if (!hasDisabled)
            return;

        hasDisabled = false;
        (Owner.LocalRotation, Owner.LocalPosition) = (localRotationOnDisable, localPositionOnDisable);
    }
}
