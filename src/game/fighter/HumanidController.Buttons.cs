namespace GlassJaw;

// Turns two held-or-not buttons into the base state that the animator's graph follows.
public sealed partial class HumanidController
{
    public AnimStatesBase currentAnimBase;

    /// <summary>A second press within this much real time is a double press. Set at each activation.</summary>
    public float doubleDownBuffer;

    /// <summary>The other button within this much game time makes a press of both.</summary>
    public float bothDownBuffer;

    public bool previousOffense, previousDefense;
    public bool previousOffenseDouble, previousDefenseDouble;
    public bool previousBothDown;

    /// <summary>What is left of the windows; 0 when closed.</summary>
    public float offenseDoubleDownTime, defenseDoubleDownTime, bothDownTime;

    public bool defensePressedLast;
    public bool facingRight = true;
    public bool canSetLead = true;

    /// <summary>The angle from straight down, counter-clockwise.</summary>
    public static float LimbAngleToAxisAngle(float angle) => Maths.WrapAngle(angle + 90);

    public void SetAnimationBase(AnimStatesBase newAnim)
    {
        if (newAnim == currentAnimBase)
            return;

        Animator!.SetInt("PreviousAnimBase", (int)currentAnimBase);
        SetLead(facingRight, LeadGroups.Leg);
        currentAnimBase = newAnim;
        Animator.SetInt("CurrentAnimBase", (int)newAnim);
    }

    /// <summary>Gives the lead to the leg that is in front, so that the next move does not cross the legs over.</summary>
    public void SetLead(bool facingRight, LeadGroups leadGroup)
    {
        if (canSetLead)
            muscle.leadWithRight[Enum.GetName(leadGroup)!] = RightLegLeads(facingRight);
    }

    public void SetFacingRight(bool newFacingRight)
    {
        if (newFacingRight == facingRight)
            return;
        facingRight = newFacingRight;
        SetLead(newFacingRight, LeadGroups.Leg);
    }

    public void SetCanSetLead(int value) => canSetLead = value == 1;

    /// <summary>Ends a held double press: from the next frame the button counts as plainly held.</summary>
    public void ResetOffenseDoubleDown() => previousOffenseDouble = false;

    private bool RightLegLeads(bool facingRight) =>
        LimbAngleToAxisAngle(rightLegLimb.LocalRotation) >= LimbAngleToAxisAngle(leftLegLimb.LocalRotation) == facingRight;

    private void ReadButtons(bool offense, bool defense)
    {
        defenseDoubleDownTime = MathF.Max(defenseDoubleDownTime - Time.RealDelta, 0);
        offenseDoubleDownTime = MathF.Max(offenseDoubleDownTime - Time.RealDelta, 0);
        bothDownTime = MathF.Max(bothDownTime - Time.Delta, 0);

        var (offensePressed, defensePressed) = (offense && !previousOffense, defense && !previousDefense);
        var both = offense && defense && previousBothDown;

        // A held double press lasts until the other button goes down.
        var defenseDouble = defense && previousDefenseDouble && !offensePressed;
        var offenseDouble = offense && previousOffenseDouble && !defensePressed;

        if (defensePressed)
        {
            offenseDoubleDownTime = 0;
            both |= IsSecondOfBoth() && offense;
            defenseDouble = IsSecondPress(ref defenseDoubleDownTime);
        }

        if (offensePressed)
        {
            defenseDoubleDownTime = 0;
            both |= IsSecondOfBoth() && defense;
            offenseDouble = IsSecondPress(ref offenseDoubleDownTime);
        }

        defensePressedLast = defense && !offensePressed && (defensePressed || defensePressedLast);

        var state = both ? AnimStatesBase.BothDown : ChooseState(offense, defense, offenseDouble, defenseDouble);
        SetAnimationBase(state);
        (previousOffense, previousDefense, previousBothDown) = (offense, defense, both);
        (previousOffenseDouble, previousDefenseDouble) = (offenseDouble, defenseDouble);
    }

    private AnimStatesBase ChooseState(bool offense, bool defense, bool offenseDouble, bool defenseDouble)
    {
        if (defenseDouble)
            return AnimStatesBase.DefenseDoubleDown;
        if (previousDefenseDouble && !offense)
            return AnimStatesBase.DefenseDoubleUp;
        if (offenseDouble)
            return AnimStatesBase.OffenseDoubleDown;
        if (previousOffenseDouble && !defense)
            return AnimStatesBase.OffenseDoubleUp;
        if (offense && !defensePressedLast)
            return AnimStatesBase.OffenseDown;
        if (defense)
            return AnimStatesBase.DefenceDown;
        return previousOffense ? AnimStatesBase.OffenseUp : AnimStatesBase.Idle;
    }

    /// <summary>A press closes its button's open window, or else opens it.</summary>
    private bool IsSecondPress(ref float window)
    {
        var wasOpen = window > 0;
        window = wasOpen ? 0 : doubleDownBuffer;
        return wasOpen;
    }

    private bool IsSecondOfBoth()
    {
        if (bothDownTime > 0)
            return true;
        bothDownTime = bothDownBuffer;
        return false;
    }

    private void ForgetButtons()
    {
        previousBothDown = previousOffense = previousDefense = previousOffenseDouble = previousDefenseDouble = false;
        offenseDoubleDownTime = defenseDoubleDownTime = 0;
    }
}
