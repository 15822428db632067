namespace GlassJaw;

/// <summary>
/// Makes the ragdoll act out the animation: each joint's spring is aimed at the angle of its bone, so hits and falls still move the body.
/// The skeleton always faces right. Bones turn counter-clockwise and joints clockwise, so not negating an angle mirrors it.
/// </summary>
public sealed class Muscle : Component
{
    // A fist that is not yet this far ahead of the shoulder is still on its way round, and is left to the animation.
    private const float AimAssistLead = 0.25f;

    /// <summary>Draw and log what aim assist does.</summary>
    public bool debugAssist;

    /// <summary>Entry k belongs to limb k + 1 of <see cref="HumanidController.Rbs"/>: the root has no joint.</summary>
    public List<JointAnimData> jointAnimData = [];

    /// <summary>By lead group. When false, each bone of the pair drives the other's limb.</summary>
    public Dictionary<string, bool> leadWithRight = [];

    public HumanidController? controller;

    public bool FacingRight => controller?.facingRight ?? true;

    public float boneRotationToJointPosition(float boneRotation, float rotationOffset) => -Maths.WrapAngle(boneRotation - rotationOffset);

    protected override void OnFirstFrame()
    {
        controller = Owner.Get<HumanidController>();
        foreach (var entry in jointAnimData.Where(entry => entry is { isFunctional: true, useSymetricAnim: true }))
            leadWithRight[entry.leadGroup] = true;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var entry in jointAnimData)
        {
            if (entry.isFunctional)
                Drive(entry);
        }
    }

    private void Drive(JointAnimData entry)
    {
        var paired = entry.symetricJoint != null;
        var joint = paired ? entry.getSymetricAnimJoint(leadWithRight[entry.leadGroup]) : entry.limbJoint;
        var mirrored = !FacingRight && (paired || !entry.ignoreFacingAnim);
        var turn = Maths.WrapAngle(entry.bone.LocalRotation - entry.initialEulerAngle);
        var target = mirrored ? turn : -turn;

        if (entry.parentLimb != null)
            target -= entry.parentLimb.Require<HingeJoint>().TargetAngle;
        if (entry.targetTransform.IsAlive())
            target = Aim(entry, joint, target);
        joint.TargetAngle = Maths.WrapAngle(target);
    }

    private float Aim(JointAnimData entry, HingeJoint joint, float target)
    {
        var volume = entry.currentAngleToTransform!.Position + new Vector2(Utils.FacingDependentFloat(-AimAssistLead, FacingRight), 0);
        var shoulder = controller!.GetArmRootPosition();
        if (Utils.FacingDependentFloat(volume.X - shoulder.X, FacingRight) <= 0)
            return target;

        var start = entry.limb.Position - entry.limb.Right * entry.bone.Require<Bone>().Length / 2;
        var toTarget = Utils.AngleBetweenTwoPoints(start, entry.targetTransform!.Position);
        var parentAngle = joint.ConnectedBody!.Owner.LocalRotation;
        var perfect = Maths.WrapAngle(toTarget - parentAngle);
        var amount = controller.GetActiveStrikeData().aimAssistAmount;
        var correction = Maths.Clamp(perfect - target, -amount, amount);
        var assisted = Maths.WrapAngle(target + correction);

        if (debugAssist)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[start, entry.targetTransform.Position, volume, shoulder])
                DebugDraw.Circle(point, 0.05f, Color.White);
            DebugDraw.Ray(start, Vector2.FromAngle(parentAngle) * 5, Color.Black);
            DebugDraw.Ray(start, Vector2.FromAngle(toTarget) * 5, Color.White);
            Log.Info(FormattableString.Invariant($"connectedLimbAngle: {parentAngle} | angleToTarget: {toTarget} | limbName: {entry.limb.Name}"));
            Log.Info(FormattableString.Invariant(
                $"perfectTargetPos: {perfect} | clamped difference from calced new targetPos: {correction} | newTargetPosition: {target} | assistedNewTargetPosition: {assisted}"));
        }

        return -assisted;
    }
}
