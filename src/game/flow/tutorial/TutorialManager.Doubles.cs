/*
 * Teaches the double presses in two phases. StartDouble locks the other button, shows the
 * instruction and thumb demonstration, and pauses the game; the Check methods are then polled and
 * call AcceptDouble until the player succeeds, which resumes play. The OnlyAllowDouble flags mark
 * the first phase, and the locks and waiting flags tell how far the second has come. Dashes need
 * the player to release the button, while the headbutt and arm breaker are held down by a lock and
 * let go by LetGoAfter.
 */
namespace GlassJaw;

// The steps that teach the double presses. The fighter sees nothing of the button until the double has been made.
public sealed partial class TutorialManager
{
    /// <summary>
    /// StartDouble and AcceptDouble must use the same slot for the same kind of press, or the
    /// demonstration started by one is not the one killed by the other.
    /// </summary>
    private const int TapSlot = 1, HoldSlot = 2;

    /// <summary>How long a dash's second press may be held, and the wait after its release.</summary>
    public float dashReleaseDelay, afterDashDelay;

    /// <summary>From the start of a held move until the tutorial lets go for the player.</summary>
    public float headbuttReleaseDelay, armbreakerReleaseDelay;

    /// <summary>
    /// When IsV2 holds, CheckDash and CheckDashBack wait for the V2 values in place of
    /// afterDashDelay.
    /// </summary>
    public float afterHeadbuttDelay, afterHeadbuttDelayV2, afterArmbreakerDelayV2;

    private void StartDouble(Thumb button, bool held)
    {
        if (button == Thumb.Offense)
            DefenseLockedUp = OnlyAllowDoubleOffense = true;
        else
            OffenseLockedUp = OnlyAllowDoubleDefense = true;

        ShowInstruction();
        // The slot's stop flag is cleared before its demonstration is started again.
        StopFlag(held ? HoldSlot : TapSlot) = false;
        if (held)
            DelayedThumbDoubleHold(button, textRepeatingDemoInitialDelay, HoldSlot);
        else
            DelayedThumbDouble(button, textRepeatingDemoInitialDelay, TapSlot);
        TutorialPause(PauseType.tutorialGameplay);
    }

    /// <summary>Once the player has made the double, hands it to the fighter as one that is under way, and lets the game run.</summary>
    private bool AcceptDouble(Thumb button, bool held)
    {
        // The other button must be up, so a press of both is not taken for a double. Nothing
        // changes until the double is seen, and the caller simply asks again.
        if (button == Thumb.Offense && tutorialInput is { offenseDouble: true, rawDefenseDown: false })
            (OnlyAllowDoubleOffense, playerController.previousOffense, playerController.previousOffenseDouble) = (false, true, true);
        else if (button == Thumb.Defense && tutorialInput is { defenseDouble: true, rawOffenseDown: false })
            (OnlyAllowDoubleDefense, playerController.previousDefense, playerController.previousDefenseDouble) = (false, true, true);
        else
            return false;

        TutorialUnpause(PauseType.tutorialGameplay);
        TextOut();
        KillRepeatThumbTweens(button, held ? HoldSlot : TapSlot);
        if (held)
        {
            ThumbDown(button);
        }
        else
        {
            ThumbUp(button);
            // Gives the dash time to play before SeeDashOut starts to insist on the release.
            DelayCanProgressToNext(dashReleaseDelay, ignoreTimeScale: false);
        }

        return true;
    }

    private void CheckDash()
    {
        // AcceptDouble clears OnlyAllowDoubleOffense when it returns true, so the next check falls
        // through to SeeDashOut with the waiting flag set.
        if (OnlyAllowDoubleOffense)
            waitingForOffenseUp = AcceptDouble(Thumb.Offense, held: false);
        else if (SeeDashOut(ref waitingForOffenseUp, ref isOffenseNeedsUpAlert, tutorialInput.isOffenseDown(), IsV2 ? afterHeadbuttDelayV2 : afterDashDelay))
            OffenseLockedUp = true;
    }

    private void CheckDashBack()
    {
        if (OnlyAllowDoubleDefense)
            waitingForDefenseUp = AcceptDouble(Thumb.Defense, held: false);
        else if (SeeDashOut(ref waitingForDefenseUp, ref isDefenseNeedsUpAlert, tutorialInput.isDefenseDown(), IsV2 ? afterArmbreakerDelayV2 : afterDashDelay))
            DefenseLockedUp = true;
    }

    /// <summary>Insists on the release, and moves on a while after it. True in the frame in which it takes the release.</summary>
    private bool SeeDashOut(ref bool waitingForUp, ref bool needsUpAlert, bool isDown, float delayAfter)
    {
        // Passed twice in a dash: first after dashReleaseDelay, to watch for the release, then
        // after delayAfter, when waitingForUp is already false and the step moves on.
        if (!canProgressToNext)
            return false;
        if (!waitingForUp)
        {
            IncrementStep();
            return false;
        }

        SettleAlert(ref needsUpAlert, isDown, "custom");
        waitingForUp = isDown;
        if (!isDown)
            DelayCanProgressToNext(delayAfter, ignoreTimeScale: false);
        return !isDown;
    }

    private void CheckHeadButt()
    {
        if (OnlyAllowDoubleOffense)
        {
            // Locking the button down keeps the move going even if the player lets go early.
            OffenseLockedDown = AcceptDouble(Thumb.Offense, held: true);
        }
        else if (OffenseLockedDown && IsPlayerAnimNamed(MoveStates.OffenseDoubleDownHold))
        {
            // Waits for the hold animation, so the release cannot come before the move has
            // started. Until LetGoAfter's delay locks the button up, no branch here applies.
            OffenseLockedDown = false;
            LetGoAfter(Thumb.Offense, headbuttReleaseDelay);
            DelayCanProgressToNext(afterHeadbuttDelay, ignoreTimeScale: false);
        }
        else if (OffenseLockedUp && canProgressToNext && !tutorialInput.rawOffenseDown)
        {
            // Asks for the raw state because a button locked up reads as released even while the
            // player's finger is on it.
            IncrementStep();
        }
    }

    private void CheckArmBreaker()
    {
        var isCharging = IsPlayerAnimNamed(MoveStates.DefenseDoubleDownCharge);
        if (OnlyAllowDoubleDefense)
        {
            DefenseLockedDown = AcceptDouble(Thumb.Defense, held: true);
        }
        else if (DefenseLockedDown && isCharging && !IsPauseAlert)
        {
            DefenseLockedDown = false;
            LetGoAfter(Thumb.Defense, armbreakerReleaseDelay);
        }
        else if (DefenseLockedUp && !tutorialInput.rawDefenseDown && !isCharging && !IsPlayerAnimNamed(MoveStates.DefenseDoubleDownChargeRelease))
        {
            IncrementStep();
            // Drops what is still recorded as held, so that it does not carry over into the next
            // step.
            tutorialInput.ClearPresses();
        }
    }

    private void LetGoAfter(Thumb button, float delay)
    {
        // If the player already let go under the lock, the button reads released from now on;
        // otherwise the delay below is the longest it can stay down.
        tutorialInput.CatchUpWithReleases();
        ThumbUp(button);
        delayedVarChangeTween = Tween.After(this, delay, () =>
        {
            // Adds the lock for this button and leaves the other's as it was, since the other may
            // be locked up already by StartDouble.
            OffenseLockedUp |= button == Thumb.Offense;
            DefenseLockedUp |= button == Thumb.Defense;
        }).InGameTime();
    }
}
