/*
 * Runs the lessons in order as a small state machine. IncrementStep clears the last step's alert,
 * waits and locks, StartStep calls the new lesson's entry, and CheckStep then calls its check each
 * frame until that calls IncrementStep again. Within a check, the waiting flags and
 * canProgressToNext tell which phase the lesson is in. A gameplay pause is not lifted between
 * steps, so one lesson can stop the game and a later one start it again.
 */
namespace GlassJaw;

// The order of the steps, and those that teach the plain presses. Each has an entry and a check that runs every frame.
public sealed partial class TutorialManager
{
    private static readonly Lesson[] Lessons = Enum.GetValues<Lesson>();

    // The second move set has no held doubles.
    private static readonly Lesson[] LessonsV2 = [.. Lessons.Except([Lesson.HeadButt, Lesson.ArmBreaker])];

    /// <summary>From the dummy, where the approach and the walk back end.</summary>
    public float punchDistance, walkBackDistance, walkBackDistanceV2;

    public float walkBackDelay, splitsDelay, splitsUpDelay;

    private bool waitingForOffenseDown, waitingForOffenseUp, waitingForDefenseDown, waitingForDefenseUp;
    private bool waitingForBothDown, waitingForBothUp, waitingForDistance;

    /// <summary>
    /// The order here is the order of play, since GetValues returns the values in ascending order.
    /// Step numbers also pick the instruction and alert texts, so moving or adding a lesson shifts
    /// those too.
    /// </summary>
    private enum Lesson { Approach, Punch, WalkBack, Splits, GetUp, Dash, HeadButt, DashBack, ArmBreaker, End }

    public void IncrementStep()
    {
        if (IsPauseAlert)
        {
            EndPauseAlert();
            ClearLockAlerts();
        }

        ClearWaitsAndLocks();
        StartStep(++currentTutorialStep);
    }

    public void StartStep(int step)
    {
        ShowThumbsFor(LessonOf(step));
        switch (LessonOf(step))
        {
            case Lesson.Approach: StartApproach(); break;
            case Lesson.Punch: StartPunch(); break;
            case Lesson.WalkBack: StartWalkBack(); break;
            case Lesson.Splits: StartSplits(); break;
            case Lesson.GetUp: StartGetUp(); break;
            case Lesson.Dash: StartDouble(Thumb.Offense, held: false); break;
            case Lesson.HeadButt: StartDouble(Thumb.Offense, held: true); break;
            case Lesson.DashBack: StartDouble(Thumb.Defense, held: false); break;
            case Lesson.ArmBreaker: StartDouble(Thumb.Defense, held: true); break;
            case Lesson.End: StartEnd(); break;
        }
    }

    /// <summary>
    /// The same number can mean different lessons: step 6 is HeadButt in the full list but DashBack
    /// in LessonsV2. A step outside the list throws, which is why OnUpdate returns early on
    /// NotRunning.
    /// </summary>
    private Lesson LessonOf(int step) => (IsV2 ? LessonsV2 : Lessons)[step];

    private void CheckStep()
    {
        switch (LessonOf(currentTutorialStep))
        {
            case Lesson.Approach: CheckApproach(); break;
            case Lesson.Punch: CheckPunch(); break;
            case Lesson.WalkBack: CheckWalkBack(); break;
            case Lesson.Splits: CheckSplits(); break;
            case Lesson.GetUp: CheckGetUp(); break;
            case Lesson.Dash: CheckDash(); break;
            case Lesson.HeadButt: CheckHeadButt(); break;
            case Lesson.DashBack: CheckDashBack(); break;
            case Lesson.ArmBreaker: CheckArmBreaker(); break;
        }
    }

    private void ShowInstruction() => TextIn(Instruction(currentTutorialStep));

    private void StartApproach()
    {
        // Reset switched the input off, and here it comes on. StartTutorial has already timed the
        // first instruction, so none is shown.
        tutorialInput.isEnabled = DefenseLockedUp = waitingForOffenseDown = true;

        // The instruction has been up for a moment, and a quick reader is holding the button already.
        if (offenseButton.isPointerDown || Input.IsHeld(tutorialInput.offenseKey))
            tutorialInput.SetOffenseDown(true);
    }

    private void CheckApproach()
    {
        if (!waitingForOffenseDown)
        {
            if (GetPlayerDistanceToDummy() <= punchDistance)
                IncrementStep();
        }
        else if (tutorialInput.isOffenseDown())
        {
            (waitingForOffenseDown, OffenseLockedDown) = (false, true);
            TextOut();
        }
    }

    private void StartPunch()
    {
        // Freezes the game in punching range until the button is let go. The last step's
        // OffenseLockedDown is gone by now, so letting go raises no alert.
        TutorialPause(PauseType.tutorialGameplay);
        ShowInstruction();
        DelayThumbUp(Thumb.Offense, textDemoDelay);
        DefenseLockedUp = waitingForOffenseUp = true;
    }

    private void CheckPunch()
    {
        if (!waitingForOffenseUp)
        {
            if (!IsPlayerAnimNamed(MoveStates.OffenseUp))
                IncrementStep();
        }
        else if (!tutorialInput.isOffenseDown())
        {
            (waitingForOffenseUp, OffenseLockedUp) = (false, true);
            TextOut();
            TutorialUnpause(PauseType.tutorialGameplay);
        }
    }

    private void StartWalkBack()
    {
        ShowInstruction();
        DelayThumbDown(Thumb.Defense, textDemoDelay);
        OffenseLockedUp = waitingForDefenseDown = true;
    }

    private void CheckWalkBack()
    {
        // Three phases: the press, the distance, the timed wait. canProgressToNext can still be
        // true from earlier, so the last branch counts only once both waits are over and the delay
        // has reset it.
        if (waitingForDefenseDown && tutorialInput.isDefenseDown())
        {
            waitingForDefenseDown = false;
            DefenseLockedDown = waitingForDistance = true;
            TextOut();
        }
        else if (waitingForDistance && GetPlayerDistanceToDummy() >= (IsV2 ? walkBackDistanceV2 : walkBackDistance))
        {
            waitingForDistance = DefenseLockedDown = false;
            tutorialInput.CatchUpWithReleases();
            ThumbUp(Thumb.Defense);
            TutorialPause(PauseType.tutorialGameplay);
            // TutorialPause has just stopped the game, so a wait in game time would not run out.
            DelayCanProgressToNext(walkBackDelay, ignoreTimeScale: true);

            // Without a word, a game that stops under a held button looks as if it had hung.
            TextIn(Localization.Get("tutorial/far enough"));
        }
        else if (!waitingForDefenseDown && !waitingForDistance && canProgressToNext)
        {
            IncrementStep();
        }
    }

    /// <summary>
    /// The game is still paused from the walk back. The player must let go of defense first, and
    /// the instruction comes only then.
    /// </summary>
    private void StartSplits() => OffenseLockedUp = waitingForDefenseUp = true;

    private void CheckSplits()
    {
        // If offense is pressed, its alert has to close first, or the lock would be dropped with
        // the finger still down.
        if (waitingForDefenseUp && !tutorialInput.isDefenseDown() && !alertPause)
        {
            waitingForDefenseUp = OffenseLockedUp = false;
            waitingForBothDown = SingleLockedUp = true;
            ShowInstruction();
            DelayThumbDown(Thumb.Defense, textDemoDelay);
            DelayThumbDown(Thumb.Offense, textDemoDelay);
        }
        else if (waitingForBothDown && tutorialInput.bothDown)
        {
            waitingForBothDown = SingleLockedUp = false;
            BothLockedDown = true;
            TutorialUnpause(PauseType.tutorialGameplay);
            TextOut();
            // Counted in game time, so an alert for a lifted finger holds up this wait too.
            DelayCanProgressToNext(splitsDelay, ignoreTimeScale: false);
        }
        else if (!waitingForDefenseUp && !waitingForBothDown && canProgressToNext)
        {
            IncrementStep();
        }
    }

    private void StartGetUp()
    {
        // AlertHandling has no alert for SingleLockedDown, so the fingers may come up one after
        // the other.
        SingleLockedDown = waitingForBothUp = true;
        ShowInstruction();
        DelayThumbUp(Thumb.Defense, textDemoDelay);
        DelayThumbUp(Thumb.Offense, textDemoDelay);
    }

    private void CheckGetUp()
    {
        if (waitingForBothUp && !tutorialInput.IsEitherHeld)
        {
            waitingForBothUp = SingleLockedDown = false;
            OffenseLockedUp = DefenseLockedUp = true;
            TextOut();
            DelayCanProgressToNext(splitsUpDelay, ignoreTimeScale: false);
        }
        else if (!waitingForBothUp && canProgressToNext)
        {
            IncrementStep();
        }
    }

    private void StartEnd()
    {
        GameManager.i.DectivateControllers(false, GameManager.i.currentGameMode == GameManager.GameMode.OnePlayer);
        // End has no check, so the step number stays here, and TutorialEnd takes over as the
        // callback of the UI action.
        Ui.DoUiAction(UiManager.UiActions.GameplayUiOut, TutorialEnd);
    }
}
