/*
 * Counts the limb's contacts and tweens its hinge spring to match. The first contact starts a
 * tween down to zero, and the last one to end starts a tween back to the limb's initial spring.
 * Both write through SetHingeSpring, so each start kills the other tween first; otherwise two
 * would fight over one value.
 */
namespace GlassJaw;

/// <summary>Slackens a limb's spring while the limb touches anything, so that it gives way instead of pushing through.</summary>
public sealed class SpringWeakner : Component, IContactListener
{
    public float weaknessTime = 0.75f;

    private HumanidController controller = null!;
    private HingeJoint hinge = null!;
    private Tween? weaknessTween, strengthenTween;
    private int limbDataIndex, collisionCount;

    private bool HasDrive => !controller.isKnockedOut && !controller.limpLimbs[limbDataIndex];

    public void Reset()
    {
        // Forgets the contacts and stops the tweens, but leaves the spring at whatever value it
        // had reached.
        collisionCount = 0;
        KillTweens();
    }

    public void SetHingeSpring(float value)
    {
        if (controller.limbDatas[limbDataIndex].useSpring)
            controller.SetAngularXDriveSpring(limbDataIndex, value);
    }

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Owner.Tag != "noWeakner" && collisionCount++ == 0)
            doWeaken();
    }

    public void OnContactStay(in Contact contact)
    {
        if (weaknessTween == null)
            doWeaken();
    }

    public void OnContactExit(in Contact contact) => DoCollisionExitCalculation();

    protected override void OnFirstFrame()
    {
        hinge = Owner.Require<HingeJoint>();
        controller = Owner.GetInParents<HumanidController>()!;
        limbDataIndex = (int)HumanidController.LimbNamed(Owner.Name);
    }

    private void doWeaken()
    {
        KillTweens();
        // Starts from the present spring, so a touch during recovery continues from there without
        // a jump.
        if (HasDrive)
            weaknessTween = Tween.Between(this, hinge.Spring, 0, weaknessTime, SetHingeSpring);
    }

    private void DoCollisionExitCalculation()
    {
        // With two contacts, the first exit leaves 1 and returns; the second leaves 0 and starts
        // the recovery.
        collisionCount = Math.Max(collisionCount - 1, 0);
        if (collisionCount > 0)
            return;

        KillTweens();
        // Recovery takes half the weakening time: 0.375 with the default of 0.75.
        if (HasDrive)
            strengthenTween = Tween.Between(this, hinge.Spring, controller.limbDatas[limbDataIndex].initialSpring, weaknessTime / 2, SetHingeSpring);
    }

    private void KillTweens()
    {
        weaknessTween?.Kill();
        strengthenTween?.Kill();
    }
}
