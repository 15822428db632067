using static GlassJaw.HumanidController;

namespace GlassJaw;

/// <summary>A sprung board on the wall. Pushed in far enough it locks, and a moment later it throws whoever leans on it into the arena.</summary>
public sealed class SpringBoard : Component, IArenaObject, IActiveArenaObject, IContactListener
{
    /// <summary>The board locks when its local x has fallen to this.</summary>
    public float triggerXBuffer;

    public float triggerLockTime, triggerTime, triggerSlowDownTime, postTriggerTime;

    /// <summary>The joint while the board fires. Targets count from its place in the template, away from the wall.</summary>
    public float triggerSpringValue, triggerTargetPositionX, triggerJointLimitX;

    /// <summary>The joint at rest.</summary>
    public float postTriggerTargetPositionX, postTriggerJointLimitX;

    public float highlightIntensity, highlightTweenTime;
    public float xForce, yForce;

    /// <summary>How far the board travels for each degree that the cog turns.</summary>
    public float cogRotationPerDistance;

    public bool doLaunchHover, doCustomGravity;
    public HoverForceData launchHoverForceData = new();
    public CustomGravityData customGravityData = new();

    [Transient] public FacingSide side;
    [Transient] public bool isLocked, isTriggering;

    private readonly List<ControllerBase> controllersForced = [];
    private readonly List<HumanidController> controllersAppliedHoverToo = [], controllersAppliedCustomGravityToo = [];
    private SliderJoint joint = null!;
    private SceneObject cog = null!;
    private Tween? triggerLockTween, triggerTween, postTriggerTween, highlightTween;
    private float postTriggerSpringValue;
    private bool intizalized, canTriggerLock;

    private bool FacesRight => side == FacingSide.Right;

    public void SetupFacing(FacingSide facingSide)
    {
        side = facingSide;
        if (!FacesRight)
            Owner.Parent!.LocalScale = new Vector2(-1, 1);
    }

    public void Initialize(FacingSide facingSide)
    {
        joint = Owner.Require<SliderJoint>();
        cog = Owner.Parent!.Child("Cog");
        postTriggerSpringValue = joint.Spring;
        SetJointTargetPosition(postTriggerTargetPositionX);
        SetJointLinearLimit(postTriggerJointLimitX);
        intizalized = true;
    }

    public void Activate() => canTriggerLock = true;

    /// <summary>A board that is already locked still fires.</summary>
    public void Deactivate() => canTriggerLock = false;

    // Mirroring does not reverse the joint's axis.
    public void SetJointTargetPosition(float newTargetPosition) => joint.TargetOffset = Utils.FacingDependentFloat(newTargetPosition, FacesRight);

    public void SetJointLinearLimit(float newlimit) => joint.Limit = newlimit;

    public void SetXDriveSpring(float x) => joint.Spring = x;

    public float CalcDistanceToTrigger() => Owner.LocalPosition.X;

    public void DoTriggerLock()
    {
        isLocked = true;
        triggerLockTween?.Kill();
        postTriggerTween?.Kill();
        triggerLockTween = Tween.After(this, triggerLockTime, Trigger).InGameTime();
        FlashHighlight();
        Owner.Require<RigidBody>().IsKinematic = true;
        Audio.Play("Spring Board Lock");
    }

    public void Trigger()
    {
        TimeManager.i.DoGeneralSlowDown(triggerSlowDownTime);
        Owner.Require<RigidBody>().IsKinematic = false;
        SetJointTargetPosition(triggerTargetPositionX);
        SetJointLinearLimit(triggerJointLimitX);
        isTriggering = true;

        // In game time, or a pause would use up the launch.
        triggerTween?.Kill();
        triggerTween = Tween.Between(this, joint.Spring, triggerSpringValue, triggerTime, SetXDriveSpring).InGameTime().OnComplete(PostTrigger);
        Audio.Play("Spring Board Release");
    }

    public void PostTrigger()
    {
        isLocked = isTriggering = false;
        SetJointTargetPosition(postTriggerTargetPositionX);
        SetJointLinearLimit(postTriggerJointLimitX);
        controllersAppliedHoverToo.Clear();
        controllersAppliedCustomGravityToo.Clear();
        postTriggerTween?.Kill();
        postTriggerTween = Tween.Between(this, joint.Spring, postTriggerSpringValue, postTriggerTime, SetXDriveSpring).InGameTime();
    }

    public void FlashHighlight() => highlightTween = Highlight.Flash(highlightTween, Owner.Require<Renderer>("Highlight"), highlightIntensity, highlightTweenTime);

    public void DoLaunchForces(Collider collider)
    {
        if (collider.Owner.GetInParents<ControllerBase>() is not { } controller)
            return;

        if (AddOnce(controllersForced, controller))
            controller.root.AddForce(Utils.FacingDependentVector(new Vector2(xForce, yForce), FacesRight) * Time.PhysicsStep);
        if (controller is not HumanidController fighter)
            return;

        if (doLaunchHover && AddOnce(controllersAppliedHoverToo, fighter))
            fighter.StartLocalHoverForce(launchHoverForceData);
        if (doCustomGravity && AddOnce(controllersAppliedCustomGravityToo, fighter))
            fighter.StartCustomGravityForce(customGravityData);
    }

    public void OnContactStay(in Contact contact)
    {
        if (isTriggering)
            DoLaunchForces(contact.Other);
    }

    protected override void OnUpdate()
    {
        if (!intizalized || !canTriggerLock)
            return;

        var distance = CalcDistanceToTrigger();
        if (distance <= triggerXBuffer && !isLocked)
            DoTriggerLock();
        Utils.Rotator(cog, distance, cogRotationPerDistance);
    }

    // The force lasts one step, so it is given once a step: once a frame, a faster screen would throw the fighter higher.
    protected override void OnPhysicsStep() => controllersForced.Clear();

    private static bool AddOnce<T>(List<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }
}
