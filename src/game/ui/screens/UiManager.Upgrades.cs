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

    /// <summary>The next pause menu comes without the upgrades.</summary>
    public void PauseMenuApplyEquipPressed()
    {
        if (AcceptsPresses)
            showingEquipInPause = false;
    }

    public void UpdateEquipGold(bool doBuyEffects)
    {
        var gold = Owner.Child("Pause Menu/Equip/Equip Panel/Gold Group");
        UpdateGoldDisplay(gold.Child("Grouper/Text"), gold.Child("Gold Particles"), doBuyEffects);
    }

    /// <summary>Leaves the pause menu for a new fight on a freshly built level.</summary>
    public void RestartLevelFromPause()
    {
        showingEquipInPause = false;
        Game.CancelFight();
        ChangeLevel(Loaded.levelData, ScreensOfAPausedFight, GameManager.FSMTransitionTo.RoundSetup);
    }
}
