namespace GlassJaw;

public sealed partial class UiManager
{
    /// <summary>Opens the pause menu with its upgrades, from a fight or from the level end.</summary>
    public void EquipButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        showingEquipInPause = true;
        var leave = Game.currentState == GameManager.GameStates.FightEnd ? UiActions.LevelEndOut : UiActions.GameplayUiOut;
        DoUiAction(leave, () => Game.TransitionTo = GameManager.FSMTransitionTo.Pause);
        TimeManager.i.PauseGamePlay();
    }

    /// <summary>Leaves the pause menu for a new fight on a freshly built level.</summary>
    public void RestartLevelFromPause()
    {
        showingEquipInPause = false;
        Game.CancelFight();
        ChangeLevel(Loaded.levelData, ScreensOfAPausedFight, GameManager.FSMTransitionTo.RoundSetup);
    }
}
