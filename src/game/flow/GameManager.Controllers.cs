/*
 * Finds the two players and drives both teams through setup, activation and deactivation. A
 * screen's round deactivates the fighters, resets them and sends them to their spawn points, then
 * activates them once the move time has passed. The team lists in Loaded are the shared source for
 * this, while the players array only caches the lookups by tag. The flags passed along say, for
 * each team, whether the computer plays it.
 */
namespace GlassJaw;

// The fighters of the standing level, and the rounds that screens other than a fight run with them.
public sealed partial class GameManager
{
    [Transient] public HumanidController?[] players = new HumanidController?[2];

    public HumanidController Player1 => FindPlayer("Player1");
    public HumanidController Player2 => FindPlayer("Player2");
    /// <summary>
    /// Mirrors the one stored point across X = 0: with (3, 1), player one starts at (-3, 1) and
    /// player two at (3, 1).
    /// </summary>
    public Vector2 Player1SpawnPoint => new(-spawnPoint.X, spawnPoint.Y);
    public Vector2 Player2SpawnPoint => spawnPoint;

    /// <summary>
    /// Any tag other than "Player1" gives 1.
    /// </summary>
    public static int PlayerIndex(string tag) => tag == "Player1" ? 0 : 1;

    /// <summary>
    /// Outside two-player mode this is true without consulting the interface's toggle.
    /// </summary>
    public bool IsTeamTwoBots() => currentGameMode != GameMode.TwoPlayer || UiManager.i.IsVSSettingsToggleButtonOn("opponent", "bots");

    public void SetupControllers() => ForEachController((controller, _) =>
    {
        controller.ResetForSetupRound();
        controller.MoveToSpawn(moveToSpawnTime);
    });

    public void ActivateControllers(bool teamOneIsAi, bool teamTwoIsAi) =>
        ForEachController((controller, team) => controller.Activate(team == 1 ? teamOneIsAi : teamTwoIsAi));

    public void DectivateControllers(bool teamOneIsAi, bool teamTwoIsAi) =>
        ForEachController((controller, team) => controller.Deactivate(team == 1 ? teamOneIsAi : teamTwoIsAi));

    public void SetupPractiseRound(bool isLetMeTry) => SetUpScreenRound(false, false, StartPractiseRound);

    public void StartPractiseRound() => ActivateControllers(false, false);

    public void SetupTutorialRound() => SetUpScreenRound(false, false, StartTutorialRound);

    public void StartTutorialRound() => ActivateControllers(false, false);

    public void SetupHowToPlayRound(bool isLetMeTry, bool reset)
    {
        if (reset)
            ResetHowToPlayScreen();
        SetUpScreenRound(!isLetMeTry, true, () => StartHowToPlayRound(isLetMeTry));
    }

    /// <summary>
    /// Team two is always the computer's here; team one is the computer's too unless the player is
    /// trying it out.
    /// </summary>
    public void StartHowToPlayRound(bool isLetMeTry) => ActivateControllers(!isLetMeTry, true);

    public void StopHowToPlayRound(bool isLetMeTry)
    {
        // Kills a pending delayed step first, so that it cannot act on the fighters after they
        // have been deactivated.
        currentDelayedTween?.Kill();
        DectivateControllers(!isLetMeTry, true);
    }

    public void SetupCustomizationRound()
    {
        // No start is scheduled afterwards, so the fighters go to their places and stay
        // deactivated.
        DectivateControllers(false, false);
        SetupControllers();
    }

    /// <summary>Hands every fighter in the scene to the computer, for fighters that were placed by hand.</summary>
    public void DebugInitControllers()
    {
        foreach (var controller in Scene.FindComponents<ControllerBase>())
        {
            controller.InitController();
            controller.Deactivate(true);
            controller.Activate(true);
        }
    }

    /// <summary>
    /// Visits team one, then team two, passing 1 or 2 as the team number. Destroyed fighters still
    /// in the lists are skipped.
    /// </summary>
    private static void ForEachController(Action<ControllerBase, int> visit)
    {
        foreach (var controller in Loaded.teamOneControllers.Where(controller => controller.IsAlive()))
            visit(controller, 1);
        foreach (var controller in Loaded.teamTwoControllers.Where(controller => controller.IsAlive()))
            visit(controller, 2);
    }

    private static void ResetHowToPlayScreen()
    {
        var howToPlay = UiManager.i.Owner.Require<HowToPlay>("How To Play");
        howToPlay.takeOver = false;
        howToPlay.ProcessTakeOver();
        UiManager.i.SetTakeOverButtonState(howToPlay.takeOver);
        howToPlay.currentPageIndex = 0;
        howToPlay.UpdatePage();
    }

    private void SetUpScreenRound(bool teamOneIsAi, bool teamTwoIsAi, Action start)
    {
        DectivateControllers(teamOneIsAi, teamTwoIsAi);
        SetupControllers();
        // Waits as long as SetupControllers gives the fighters to reach their spawn points, so
        // they are not activated on the way.
        ScheduleRoundStep(moveToSpawnTime, start);
    }

    private HumanidController FindPlayer(string tag)
    {
        // A reference into the array, so the assignment below fills the cache itself. A destroyed
        // fighter fails the IsAlive test and is searched for again, which covers a change of
        // level.
        ref var slot = ref players[PlayerIndex(tag)];
        if (!slot.IsAlive())
            slot = Scene.FindComponents<HumanidController>().Find(fighter => fighter.Owner.Tag == tag);
        return slot!;
    }
}
