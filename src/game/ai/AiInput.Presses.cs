namespace GlassJaw;

// Press patterns. A task calls one every frame; a stop returns false while it needs more frames.
public sealed partial class AiInput
{
    private float waitTime;

    public bool IsOffenseWindowOpen => Controller.offenseDoubleDownTime > 0;
    public bool IsDefenseWindowOpen => Controller.defenseDoubleDownTime > 0;

    public void MoveForwardNormal()
    {
        defenseDown = false;
        if (!IsMyAnimationNamed(MoveStates.OffenseDown))
            offenseDown = !offenseDown && !IsOffenseWindowOpen;
    }

    public void MoveForwardQuick(float waitBetweenDashes)
    {
        if (IsMyAnimationNamed(MoveStates.OffenseDoubleDown))
        {
            offenseDown = false;
            return;
        }

        defenseDown = false;
        if (HasWaited(ref waitTime) && DoublePressOffense())
            waitTime = waitBetweenDashes;
    }

    /// <summary>Letting go of offence would punch; the cancel presses defence in the same frame, which does not.</summary>
    public bool StopForwardMovement(bool doCancel)
    {
        waitTime = 0;
        return StopWalkingForward(doCancel);
    }

    public void MoveBackNormal()
    {
        offenseDown = false;
        if (!IsMyAnimationNamed(MoveStates.DefenseDown))
            defenseDown = defenseDown ? !Controller.previousDefenseDouble : !IsDefenseWindowOpen;
    }

    public void MoveBackQuick(float waitBetweenDashes)
    {
        if (Controller.InputMoveSet == ControllerBase.InputMoveSets.v2)
        {
            MoveBackQuickV2();
        }
        else if (IsMyAnimationNamed(MoveStates.DefenseDoubleDown))
        {
            defenseDown = false;
        }
        else
        {
            offenseDown = false;
            if (HasWaited(ref waitTime) && DoublePressDefense())
                waitTime = waitBetweenDashes;
        }
    }

    /// <summary>The cancel leaves a breaker without swinging it, and then the punch that this begins.</summary>
    public bool StopBackMovement(bool doCancel)
    {
        var inBreaker = IsBreakerState(Controller.Animator?.StateName);
        if (!doCancel || !(inBreaker || offenseDown || IsMyAnimationNamed(MoveStates.OffenseUp)))
        {
            defenseDown = false;
            return true;
        }

        if (inBreaker)
            (offenseDown, defenseDown) = (offenseDown || defenseDown, false);
        else if (offenseDown)
            offenseDown = false;
        else
            defenseDown = true;
        return false;
    }

    public void DoSplits()
    {
        if (!IsMyAnimationNamed(MoveStates.BothDown))
            offenseDown = defenseDown = !(offenseDown || defenseDown);
    }

    public bool StopSplits()
    {
        offenseDown = defenseDown = false;
        return true;
    }

    /// <summary>Holds defence, never starting a press that would count as a double.</summary>
    public void Block()
    {
        if (!IsMyAnimationNamed(MoveStates.DefenseDown) && !IsDefenseWindowOpen)
            defenseDown = true;
    }

    public bool StopWalkingForward(bool doCancel)
    {
        var held = offenseDown;
        if (!doCancel)
            offenseDown = false;
        else if (!held)
            defenseDown = false;
        else if (!defenseDown)
            (offenseDown, defenseDown) = (false, true);
        return !doCancel || !held;
    }

    public bool StopWalkingBack(bool doCancel)
    {
        var held = defenseDown;
        if (!doCancel || (held && offenseDown))
            defenseDown = false;
        else
            offenseDown = held;
        return !doCancel || !held;
    }

    /// <summary>One frame of tapping offence twice. True when it gives the second press.</summary>
    public bool DoublePressOffense() => DoublePress(ref offenseDown, Controller.offenseDoubleDownTime);

    public bool DoublePressDefense() => DoublePress(ref defenseDown, Controller.defenseDoubleDownTime);

    /// <summary>Counts the pause between two dashes down; true when it is over.</summary>
    public static bool HasWaited(ref float timeLeft) => (timeLeft = MathF.Max(timeLeft - Time.Delta, 0)) == 0;

    // The second press waits for half the window, so that the computer is no quicker than a thumb.
    private static bool DoublePress(ref bool down, float windowLeft)
    {
        down = !down && windowLeft < CombatManager.i.aiDoubleDownBuffer / 2;
        return down && windowLeft > 0;
    }

    private void MoveBackQuickV2()
    {
        if (IsMyAnimationNamed(MoveStates.DefenseDoubleDownCharge))
            (offenseDown, defenseDown) = (offenseDown || defenseDown, false);
        else if (!IsMyAnimationNamed(MoveStates.DefenseDoubleDown) && (IsDefenseWindowOpen || !IsMyAnimationNamed(MoveStates.DefenseDoubleDownHold)))
            DoublePressDefense();
    }
}
