/*
 * Turns a requested UI action into the tweens and setup of one or more screens. DoUiAction is a
 * plain dispatcher: simple screens go straight to ScreenIn or ScreenOut by name, with an optional
 * setup step, and the rest go to helpers here or elsewhere in the class. The helpers also keep the
 * promotion in step with the title screen, and hold inTransition set where a sequence outlasts its
 * first tween.
 */
namespace GlassJaw;

public sealed partial class UiManager
{
    /// <summary>The main menu's scrolling list of mode cards.</summary>
    public const string ModeList = "Main Menu/Modes/Scroll Rect/Content";

    /// <summary>
    /// Having a name here is not enough: ReviveIn and WinMenuIn, for example, have no case in
    /// DoUiAction, so requesting them changes nothing and drops the completion.
    /// </summary>
    public enum UiActions
    {
        GameStartScreenTransition, TitleScreenIn, MainMenuOut, GameplayUiIn, GameplayUiOut, PauseMenuIn, PauseMenuOut, PauseAndFightOut,
        GameplayHudIn, GameplayHudOut, FightWonIn, FightWonOut, WinnerOut, WinMenuIn, WinMenuOut, SettingsIn, SettingsOut,
        CustomizeControls1pIn, CustomizeControls1pOut, CustomizeControls2pIn, CustomizeControls2pOut, HowToPlayIn, HowToPlayOut,
        TransitionIn, TransitionOut, LevelsIn, LevelsOut, ActiveLevelGroupLeft, ActiveLevelGroupRight, NotActiveLevelGroupLeft,
        NotActiveLevelGroupRight, PractiseIn, TutorialIn, LevelEndIn, LevelEndOut, LevelEndXpGain, LevelEndGoldGain, LevelEndWinButtonsIn,
        LevelEndLostButtonsIn, ReviveIn, ReviveOut, DoRevive, DoCoinDoubler, VSSettingsIn, VSSettingsOut, CustomizationIn,
        ActiveCustomizationGroupLeft, ActiveCustomizationGroupRight, NotActiveCustomizationGroupLeft, NotActiveCustomizationGroupRight,
        ShowAlert, HideAlert, ModeUnlock,
    }

    /// <summary>
    /// The only way in which screens change. It returns at once. An action that is not handed the completion below never calls it,
    /// and one that is not listed does nothing.
    /// </summary>
    public void DoUiAction(UiActions action, Action? onComplete = null)
    {
        switch (action)
        {
            case UiActions.GameStartScreenTransition: ScreenOut("Pre Game Load", onComplete); break;
            case UiActions.TitleScreenIn: TitleScreenIn(onComplete); break;
            case UiActions.MainMenuOut: MainMenuOut(onComplete); break;
            case UiActions.ModeUnlock: AnnounceMode(onComplete); break;
            case UiActions.TransitionIn: TransitionIn(onComplete); break;
            case UiActions.TransitionOut: ScreenOut("Transition", onComplete); break;

            case UiActions.GameplayUiIn: ScreenIn("Gameplay Ui", onComplete, SetupGameplayUi); break;
            case UiActions.GameplayUiOut: ScreenOut("Gameplay Ui", onComplete); break;
            case UiActions.GameplayHudIn: GameplayHudIn(); break;
            case UiActions.PauseMenuIn: PauseMenuIn(); break;
            case UiActions.PauseMenuOut: PauseMenuOut(onComplete); break;
            // The pips, controls and menu leave in a single call, so the completion is handed over
            // once for the whole set and not once per screen.
            case UiActions.PauseAndFightOut: PlayBlocking([.. LeavingPips, LeavingControls, Leaving("Pause Menu")], onComplete); break;

            case UiActions.FightWonIn: FightWonIn(onComplete); break;
            case UiActions.FightWonOut: PlayBlocking([.. LeavingPips, LeavingControls, Leaving("Win Menu"), Leaving("Winner")], onComplete); break;
            case UiActions.LevelEndIn: LevelEndIn(onComplete); break;
            case UiActions.LevelEndOut: LevelEndOut(onComplete); break;
            // Both gains run the same step, so requesting the two in turn would run it twice.
            case UiActions.LevelEndXpGain or UiActions.LevelEndGoldGain: LevelEndGoldGain(); break;
            case UiActions.LevelEndWinButtonsIn: LevelEndWinButtonsIn(); break;
            case UiActions.LevelEndLostButtonsIn: LevelEndLostButtonsIn(); break;
            case UiActions.ShowAlert: ShowAlertPanel(); break;
            case UiActions.HideAlert: PlayBlocking("Level End", "Alert Out", switchOff: "Level End/Alert"); break;
            case UiActions.ReviveOut: PlayBlocking("Revive", "Out", onComplete, switchOff: "Revive"); break;
            case UiActions.DoRevive: DoRevive(); break;
            case UiActions.DoCoinDoubler: DoCoinDoubler(); break;

            case UiActions.SettingsIn: ScreenIn("Settings", onComplete, SetUpSettings); break;
            case UiActions.SettingsOut: ScreenOut("Settings", onComplete); break;
            case UiActions.CustomizeControls1pIn: ScreenIn("Customize Controls 1P", onComplete); break;
            case UiActions.CustomizeControls1pOut: ScreenOut("Customize Controls 1P", onComplete); break;
            case UiActions.CustomizeControls2pIn: ScreenIn("Customize Controls 2P", onComplete); break;
            case UiActions.CustomizeControls2pOut: ScreenOut("Customize Controls 2P", onComplete); break;

            // The gameplay screen is brought in as this screen's setup step, by a nested action
            // without a completion of its own.
            case UiActions.HowToPlayIn: ScreenIn("How To Play", onComplete, () => DoUiAction(UiActions.GameplayUiIn)); break;
            case UiActions.HowToPlayOut: ScreenOut("How To Play", onComplete); break;
            case UiActions.PractiseIn: PractiseIn(); break;
            case UiActions.TutorialIn: TutorialIn(); break;

            case UiActions.LevelsIn: ScreenIn("Levels", onComplete, () => SetupLevels(true, 0)); break;
            case UiActions.LevelsOut: ScreenOut("Levels", onComplete); break;
            // When pages change, the leaving page carries the completion; the arriving page's
            // actions take none.
            case UiActions.ActiveLevelGroupLeft: SlideLevelPageOut("Left", onComplete); break;
            case UiActions.ActiveLevelGroupRight: SlideLevelPageOut("Right", onComplete); break;
            case UiActions.NotActiveLevelGroupLeft: SlideLevelPageIn("Left"); break;
            case UiActions.NotActiveLevelGroupRight: SlideLevelPageIn("Right"); break;

            case UiActions.VSSettingsIn: ScreenIn("VSSettings", onComplete, SetupVSSettings); break;
            case UiActions.VSSettingsOut: ScreenOut("VSSettings", onComplete); break;
            // Null is passed on purpose of the signature, so a caller's completion is not run for
            // this screen.
            case UiActions.CustomizationIn: ScreenIn("Customization", null, SetUpCosmetics); break;
        }
    }

    /// <summary>
    /// Adding delegates runs them in order: first the caller's completion, then the promotion's
    /// arrival. A null completion is fine, as null plus the lambda is just the lambda. The
    /// promotion thus waits until ScreenIn completes, and a scene without a controller skips it.
    /// </summary>
    private void TitleScreenIn(Action? onComplete) => ScreenIn("Main Menu", onComplete + (() => CrossPromoController.i?.OnTitleScreenIn()), SetupMainMenu);

    private void MainMenuOut(Action? onComplete)
    {
        // The promotion has its own document, which is hidden at once and does not wait for the
        // menu's tweens.
        CrossPromoController.i?.OnTitleScreenOut();
        ScreenOut("Main Menu", onComplete);
    }

    private void TransitionIn(Action? onComplete)
    {
        if (Game.currentState == GameManager.GameStates.TitleScreen)
            KillTileScreenTweens();
        // A transition can cover the title screen without MainMenuOut having run, so the promotion
        // is taken down here too. Coming from another screen, this merely repeats the hidden
        // state.
        CrossPromoController.i?.OnTitleScreenOut();
        ScreenIn("Transition", onComplete);
    }

    private void AnnounceMode(Action? onComplete)
    {
        // Set by hand and kept by clearInTransition: false below, so the tween groups do not clear
        // it midway. The end of the card's Unlock group then runs OnFinishTasks with the
        // completion.
        inTransition = true;
        var info = InfoManager.I;
        ShowMainMenuTab(info.modeTypeToUnlockName == "Comp" ? 1 : 0);

        // With type "Comp" and a mode named "A", the path ends in "Content/Comp/Mode/A". The names
        // in InfoManager must therefore match the scene objects exactly.
        var card = $"{ModeList}/{info.modeTypeToUnlockName}/Mode/{info.modeToUnlockName}";
        ProcessTweenGroups([new(ModeList, "Center Mode"), new(card, "Unlock", card + "/Mode/Locked")], clearInTransition: false);
        var unlocked = Owner.Require<CanvasGroup>(card + "/Mode/Unlocked");
        // Done now and not in the completion, so the unlocked card's group already takes input
        // when the sequence ends.
        unlocked.Interactable = unlocked.BlocksPointers = true;
        AfterGroup(card, "Unlock", () => OnFinishTasks(false, onComplete));
    }

    private void SetUpSettings()
    {
        SetChildActive("Settings/Panel/Main Buttons/Enable Rewarded Ads", true);
        // The consent reset button is offered only where the ads service reports a GDPR region.
        // Both branches set its state, so nothing lingers from an earlier visit.
        if (Platform.Services.Ads.IsUserInGdprRegion)
            SetConsentResetButtonNormal();
        else
            SetConsentResetButtonInvisible();
        Owner.Require<Settings>("Settings").UpdateToggles();
    }

    private void SetUpCosmetics()
    {
        // The selection goes back to what is equipped before the panel is set up, so an item
        // merely looked at earlier does not stay selected.
        CustomizationManager.I.SetSelectedToEquipped();
        SetupCustomization(0);
    }

    private void PractiseIn()
    {
        // Neither step waits for the other: DoUiAction returns at once, and the one-player
        // controls are shown while the gameplay screen is still coming in.
        DoUiAction(UiActions.GameplayUiIn);
        ShowControls(OnePlayerControls);
    }

    // The flag stays set: the top bar comes in next, and clears it.
    private void TutorialIn()
    {
        inTransition = true;
        SetChildActive("Tutorial", true);
        SetupTutorial();
        // TutorialManager.i is read here and not when the tween ends, so the manager must exist by
        // now. StartTutorial runs as the group's completion.
        ProcessTweenGroup("Tutorial", "In", TutorialManager.i.StartTutorial);
    }
}
