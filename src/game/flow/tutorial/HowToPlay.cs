/*
 * Runs the practice screen by giving the first fighter of each team a behaviour tree and the page
 * index. While the demonstration plays, OnUpdate copies the first player's AI input onto the
 * on-screen buttons; after a take-over the copying stops and the buttons accept the player. A
 * knockout stops the round and schedules RestartRound, which is also where page turns and
 * take-overs end. The flag roundIsOver links the two, so that one knockout is handled once.
 */
namespace GlassJaw;

/// <summary>Demonstrates the moves, a page each: two trees act the page out while the buttons follow, until the player takes over.</summary>
public sealed class HowToPlay : Component
{
    /// <summary>
    /// Blackboard key under which Direct leaves the page index for the fighter.
    /// </summary>
    private const string PageVariable = "tutorialIndex";

    public Text pageName = null!, pageNumber = null!, helpText = null!;
    public SquashInputButton offenseButton = null!, defenseButton = null!;

    /// <summary>Given to whichever fighters stand, because the main menu opens this screen over its own level.</summary>
    public BehaviourTree demonstrationTree = null!, partnerTree = null!;

    [Transient] public int currentPageIndex;
    [Transient] public bool takeOver;

    /// <summary>
    /// These are parts of term keys as well as a page count, so a renamed entry needs matching
    /// terms.
    /// </summary>
    public readonly List<string> pageNames = ["Punch", "Splits", "Head Butt", "Arm Breaker", "Movement Tip"];

    private bool aiPreviousDefense, aiPreviousOffense;
    private bool roundIsOver;
    private AiInput? player1AiInput;

    [Transient]
    public AiInput Player1AiInput
    {
        // Fetched again once the cached component is no longer alive, so a replaced fighter is
        // picked up without any call from outside.
        get => player1AiInput.IsAlive() ? player1AiInput : player1AiInput = Game.Player1.Owner.Require<AiInput>();
        set => player1AiInput = value;
    }

    private static GameManager Game => GameManager.i;
    /// <summary>
    /// The pattern is also false when there is no GameManager, so callers need no null test.
    /// </summary>
    private static bool IsShowing => Game is { currentState: GameManager.GameStates.HowToPlay };

    public void UpdatePage()
    {
        // Outside the HowToPlay state the fighters are left alone and the texts alone change.
        if (IsShowing)
        {
            Direct(LoadedLevelManager.I.teamOneControllers[0], demonstrationTree);
            Direct(LoadedLevelManager.I.teamTwoControllers[0], partnerTree);
        }

        UiManager.i.UiButtonPressSound();
        // Page 0 gives the name term "help screen/Punch", the number "1/5" and the help term "help
        // screen/Punch Help Text".
        pageName.Term = "help screen/" + pageNames[currentPageIndex];
        pageNumber.Value = $"{currentPageIndex + 1}/{pageNames.Count}";
        helpText.Term = pageName.Term + " Help Text";
    }

    public void NextPageButtonPressed() => TurnPage(1);

    public void PrevPageButtonPressed() => TurnPage(-1);

    public void TakeOver() => TakeOver(!takeOver);

    public void TakeOver(bool newTakeOver)
    {
        takeOver = newTakeOver;
        ProcessTakeOver();
    }

    public void ProcessTakeOver()
    {
        foreach (var button in (ReadOnlySpan<SquashInputButton>)[defenseButton, offenseButton])
        {
            button.SetInteractable(takeOver);
            // Lets go of whatever the demonstration or the player was holding, so that no button
            // stays drawn as pressed across the change.
            button.OnUp();
        }

        RestartRound();
        // Logged when the player takes over, not when control is handed back.
        if (takeOver && GameManager.analyticsReady)
            Platform.Services.Analytics.LogEvent("take_over", ("take_over_page", currentPageIndex));
    }

    protected override void OnFirstFrame() => UpdatePage();

    protected override void OnUpdate()
    {
        if (!IsShowing)
            return;

        if (!takeOver)
        {
            Mirror(offenseButton, ref aiPreviousOffense, Player1AiInput.isOffenseDown());
            Mirror(defenseButton, ref aiPreviousDefense, Player1AiInput.isDefenseDown());
        }

        // Every page ends in a knockout, and then plays again.
        if (!roundIsOver && Game.IsSomeoneKnocked() && UiManager.i.AcceptsPresses)
        {
            // Set before the delay starts, because the fighter stays knocked for many frames and
            // each would otherwise stop the round again. RestartRound clears it.
            roundIsOver = true;
            Game.StopHowToPlayRound(takeOver);
            Game.currentDelayedTween = Tween.After(this, TimeManager.i.TotalKnockoutSlowTime, RestartRound).InGameTime();
        }
    }

    /// <summary>
    /// Acts on changes alone: readings of up, down, down, up give one OnDown and one OnUp. The
    /// caller's field carries the last reading to the next frame.
    /// </summary>
    private static void Mirror(SquashInputButton button, ref bool wasDown, bool isDown)
    {
        if (isDown && !wasDown)
            button.OnDown();
        else if (wasDown && !isDown)
            button.OnUp();
        wasDown = isDown;
    }

    private void Direct(ControllerBase fighter, BehaviourTree tree)
    {
        fighter.behaviourTree = tree;
        fighter.Owner.Require<Blackboard>()[PageVariable] = currentPageIndex;
    }

    private void TurnPage(int by)
    {
        if (!UiManager.i.AcceptsPresses)
            return;

        if (takeOver)
        {
            // Control goes back to the demonstration before the page changes. This restarts the
            // round on the old page, and the restart at the end of the method then plays the new
            // one.
            TakeOver(false);
            UiManager.i.SetTakeOverButtonState(false);
        }

        UiManager.i.UiButtonPressSound();
        currentPageIndex = Utils.ContainIndexInLength(currentPageIndex + by, pageNames.Count);
        UpdatePage();
        RestartRound();
    }

    private void RestartRound()
    {
        roundIsOver = false;
        Game.SetupHowToPlayRound(takeOver, reset: false);
    }
}
