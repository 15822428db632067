/*
 * Opens and leaves the pause menu, which appears either plain or with the upgrades beside it, as
 * showingEquipInPause says. A press plays the leaving animation first and changes the game state
 * when that ends. The home buttons instead cancel the fight and go through ReturnToTitle, which
 * loads the menu level.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

public sealed partial class UiManager
{
    /// <summary>The pause menu is opened for its upgrades.</summary>
    [Transient] public bool showingEquipInPause;

    // "Gameplay Ui" is still up when the console presses the home button.
    private string[] ScreensOfAPausedFight => ["Tutorial", "Pause Menu", "Gameplay Ui", "Gameplay Hud", "Bonus Hud", GetControlsGroupName()];

    public void SetupPauseMenu()
    {
        SetChildActive("Pause Menu/Equip", showingEquipInPause);
        var panel = Owner.Require<AltTransform>("Pause Menu/Panel");
        if (showingEquipInPause)
        {
            panel.MoveToAltRectPosition();
            Owner.Require<Equip>("Pause Menu/Equip").SetupEquip();
        }
        else
        {
            panel.MoveToOriginalRectPosition();
        }

        // Opened from the level end, there is no fight to go back to.
        var fightIsOver = showingEquipInPause && Game.currentState == GameStates.FightEnd;
        // Exactly one of the two buttons shows, and both the choice and the title follow the same
        // test.
        SetChildActive("Pause Menu/Panel/Replay Button", fightIsOver);
        SetChildActive("Pause Menu/Panel/Play Button", !fightIsOver);
        Owner.Require<Text>("Pause Menu/Panel/Title").Term = fightIsOver ? "menus/Gear Up" : "menus/Paused";
    }

    public void PauseButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        DoUiAction(UiActions.GameplayUiOut, () => Game.TransitionTo = FSMTransitionTo.Pause);
        // Time is paused at the press, while the state changes only once the gameplay screen has
        // left.
        TimeManager.i.PauseGamePlay();
    }

    public void PauseMenuResumeButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        showingEquipInPause = false;
        // The cast relies on Round and RoundEnd having the same numeric values in both enums, so
        // renumbering one breaks resuming. A pause in Round returns to Round; a menu opened from
        // FightEnd goes to RoundSetup. The target is fixed now, before the animation plays.
        var target = Game.currentState is GameStates.Round or GameStates.RoundEnd ? (FSMTransitionTo)Game.currentState : FSMTransitionTo.RoundSetup;
        DoUiAction(UiActions.PauseMenuOut, () => Game.TransitionTo = target);
    }

    public void PauseMenuHomeButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        showingEquipInPause = false;
        Game.CancelFight();

        // Bonus gold is added as it is won, and otherwise saved only when the time is up.
        if (IsBonusLevel)
            Game.SaveGold();
        ReturnToTitle(ScreensOfAPausedFight);
    }

    /// <summary>Leaves the demonstration, the practice, the tutorial or the cosmetics screen.</summary>
    public void DojoHomeButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        if (IsTutorial)
            TutorialManager.i.Reset();
        if (Game.currentState == GameStates.Customization)
            (viewingCustomizationIndex, Game.doSyncSaveFile) = (-1, true);
        Game.CancelFight();
        ReturnToTitle(["Tutorial", "Gameplay Ui", "Gameplay Hud", "How To Play", "Customization", IsTutorial ? TutorialControls : OnePlayerControls]);
    }

    private void PauseMenuIn()
    {
        SetChildActive("Pause Menu", true);
        // Lays out the panel before the animations start, and sets the Equip child that
        // PauseMenuOut tests later.
        SetupPauseMenu();
        if (showingEquipInPause)
            PlayBlocking([new("Pause Menu", "In"), new("Pause Menu", "Equip In")], null);
        else
            PlayBlocking("Pause Menu", "In");
    }

    private void PauseMenuOut(Action? onComplete)
    {
        // Looks at the child, not at showingEquipInPause: the resume button has already cleared
        // that flag by now, and the upgrades would be left without their own exit animation.
        if (Owner.Child("Pause Menu/Equip").Active)
            PlayBlocking([new("Pause Menu", "Out"), Leaving("Pause Menu", "Equip Out")], onComplete);
        else
            PlayBlocking("Pause Menu", "Out", onComplete, switchOff: "Pause Menu");
    }
}
