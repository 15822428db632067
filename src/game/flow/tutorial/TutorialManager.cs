namespace GlassJaw;

/// <summary>
/// Teaches the moves one step at a time. A step shows an instruction and a thumb, locks the input so that only its move can happen, and
/// stops the game while it waits for the player. This file holds the start, the end, the pauses and the instruction panel.
/// </summary>
public sealed partial class TutorialManager : Component
{
    public const int NotRunning = -1;

    private const string Screen = "Tutorial";

    public static TutorialManager i = null!;

    public TutorialSquashInputButton defenseButton = null!, offenseButton = null!;
    public Text alertText = null!, instructionText = null!, moveText = null!;

    /// <summary>Until the first instruction, the thumbs, the first thumb press and the controls.</summary>
    public List<float> initialDelays = [];

    public List<StepText> stepTexts = [], stepTextsV2 = [];

    [Transient] public bool tutorialGameplayPause, alertPause;
    [Transient] public int currentTutorialStep = NotRunning;
    [Transient] public int numberOfTutorialSteps;

    /// <summary>The step's timed wait is over.</summary>
    [Transient] public bool canProgressToNext;

    [Transient] public TutorialInput tutorialInput = null!;
    [Transient] public HumanidController playerController = null!;
    [Transient] public DummyController dummyController = null!;

    private Tween? demoTween, textTween, controlsTween, canProgressTween, delayedVarChangeTween;

    static TutorialManager() => Statics.OnReset(() => i = null!);

    public enum PauseType { tutorialGameplay, alert }

    public bool IsAnyPause => tutorialGameplayPause || alertPause;
    public List<StepText> StepTexts => IsV2 ? stepTextsV2 : stepTexts;

    // After the input and before the fighter, who then sees even a press of one frame that a step lets through.
    protected override int UpdateOrder => -5;

    private static UiManager Ui => UiManager.i;
    private bool IsV2 => playerController.InputMoveSet == ControllerBase.InputMoveSets.v2;

    public void StartTutorial()
    {
        playerController = GameManager.i.Player1;
        dummyController = (DummyController)LoadedLevelManager.I.teamTwoControllers[0];
        tutorialInput = playerController.Owner.Require<TutorialInput>();
        (tutorialInput.offenseButton, tutorialInput.defenseButton) = (offenseButton, defenseButton);
        offenseButton.tutorialInput = defenseButton.tutorialInput = tutorialInput;
        Reset();

        textTween = Tween.After(this, initialDelays[0], () => TextIn(Instruction(0))).InGameTime();
        demoTween = Tween.After(this, initialDelays[1], DemoIn).InGameTime();
        DelayThumbDown(Thumb.Offense, initialDelays[2]);
        controlsTween = Tween.After(this, initialDelays[3], BringInPlayerControls).InGameTime();
    }

    /// <summary>Stops the tutorial. A pause that it holds is left for the next level build to lift.</summary>
    public void Reset()
    {
        // Or a call from the opening would start the first step on a level that is being torn down.
        KillPendingCalls();
        currentTutorialStep = NotRunning;
        tutorialGameplayPause = alertPause = killDelayedThumbTween1 = killDelayedThumbTween2 = false;
        canProgressToNext = true;
        ClearLockAlerts();
        isOffenseNeedsUpAlert = isDefenseNeedsUpAlert = false;
        if (!tutorialInput.IsAlive())
            return;

        numberOfTutorialSteps = StepTexts.Count;
        tutorialInput.ClearPresses();
        tutorialInput.isEnabled = OnlyAllowDoubleOffense = OnlyAllowDoubleDefense = false;
        ClearWaitsAndLocks();
    }

    public void TutorialEnd()
    {
        GameManager.i.isStarAwardDue = true;
        Ui.SetFightWonText();
        Ui.DoUiAction(UiManager.UiActions.LevelEndIn, () => Ui.DoStars(isCoop: false));
    }

    public void TutorialPause(PauseType pauseType)
    {
        if (!IsAnyPause)
            TimeManager.i.PauseGamePlay();
        PauseFlag(pauseType) = true;
    }

    public void TutorialUnpause(PauseType pauseType)
    {
        PauseFlag(pauseType) = false;
        if (!IsAnyPause)
            TimeManager.i.UnpauseGamePlay();
    }

    public void TextIn(string text, Action? onFinish = null)
    {
        UpdateMoveText();
        Ui.SetChildActive(Screen + "/Text Panel", true);
        instructionText.Value = text;
        Ui.ProcessTweenGroup(Screen, "Text In", onFinish);
    }

    public void TextOut() => Ui.ProcessTweenGroup(Screen, "Text Out");

    public void UpdateMoveText()
    {
        if (numberOfTutorialSteps >= currentTutorialStep + 1)
            SetMoveText($"{Math.Max(currentTutorialStep + 1, 1)}/{numberOfTutorialSteps}");
    }

    public void SetMoveText(string text) => moveText.Value = text;

    public void DemoIn()
    {
        Ui.SetChildActive(Demo, true);
        Ui.ProcessTweenGroup(Screen, "Demo In");
    }

    public void DemoOut() => Ui.ProcessTweenGroup(Screen, "Demo Out");

    public void BringInPlayerControls()
    {
        Ui.SetChildActive(UiManager.TutorialControls, true);
        Ui.ProcessTweenGroup(UiManager.TutorialControls, "In");
        controlsTween = Tween.After(this, DurationOf(UiManager.TutorialControls, "In"), IncrementStep);
    }

    public void DelayCanProgressToNext(float delayTime, bool ignoreTimeScale)
    {
        canProgressToNext = false;
        canProgressTween?.Kill();
        canProgressTween = Tween.After(this, delayTime, () => canProgressToNext = true).InGameTime(!ignoreTimeScale);
    }

    public float GetPlayerDistanceToDummy() => MathF.Abs(playerController.root.Position.X - dummyController.root.Position.X);

    public bool IsPlayerAnimNamed(string stateName) => playerController.Animator!.IsInState(stateName);

    protected override void OnCreate()
    {
        if (!Claim(ref i, this))
            return;

        RememberThumbs();
    }

    protected override void OnUpdate()
    {
        if (currentTutorialStep == NotRunning)
            return;
        AlertHandling();
        CheckStep();
    }

    protected override void OnDisable()
    {
        ResetThumbs();
        KillPendingCalls();
    }

    private static string Instruction(int step) => Localization.Get($"tutorial/step text {step} 0");

    private static float DurationOf(string holder, string group) => UiManager.GetTweenGroupDuration(Ui.GetTweenDatas(holder, group) ?? []);

    private ref bool PauseFlag(PauseType pauseType) => ref pauseType == PauseType.alert ? ref alertPause : ref tutorialGameplayPause;

    private void KillPendingCalls()
    {
        foreach (var call in (ReadOnlySpan<Tween?>)[demoTween, textTween, controlsTween, offenseThumbTween, defenseThumbTween, canProgressTween,
            delayedThumbDoubleTween1, delayedThumbDoubleTween2, delayedVarChangeTween])
        {
            call?.Kill();
        }
    }
}
