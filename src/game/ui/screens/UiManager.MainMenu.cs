/*
 * Prepares the main menu each time it is shown and handles the buttons that lead out of it.
 * SetupMainMenu refreshes gold, alerts and versus settings on each call, but rebuilds the mode
 * cards only when the star total has changed, and picks a tab only once. Buttons that start a
 * fight stop the one behind the menu, set the game mode and then load a level. The others go
 * through LeaveMainMenuFor, which changes state once the menu has gone out.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// The main menu's set-up, and the buttons that leave it.
public sealed partial class UiManager
{
    private const string MainMenu = "Main Menu";
    private const string MenuLeftButtons = MainMenu + "/SafeArea/Left Buttons";

    /// <summary>
    /// The first guards the choice of the opening tab, the second the card headings that
    /// SetupCampaignModes writes only once.
    /// </summary>
    [Transient] public bool mainMenuInitialized, setupMainMenuOneTimeDone;

    /// <summary>The cards are rebuilt only when the star total differs from this.</summary>
    [Transient] public int previousStarsAchievedAllModes = -1;

    private static bool IsCoopSelected => Game.gameSubModeSelected == GameSubMode.Coop;

    public void SetupMainMenu()
    {
        UpdateMainMenuGoldUI();
        MenuContent.Require<SquashButton>("Single/Mode/Classic/Mode/Unlocked/1P Button/Button").SetInteractable(true);
        SetChildActive(MenuLeftButtons + "/Customize/Alert", Game.ShouldShowShopAlert());
        SetChildActive(MenuLeftButtons + "/Dojo/Alert", Game.ShouldShowDojoLevelsAlert());

        var stars = LevelsManager.I.GetNumberOfStarsAchievedAllModes();
        // The starting value of -1 can't equal a star total, so the first call always builds the
        // cards.
        if (stars != previousStarsAchievedAllModes)
        {
            SetupCampaignModes(stars);
            // Must follow SetupCampaignModes, whose first run writes solo stars on each card; this
            // puts the selected sub-mode's numbers on the unlocked ones.
            SetupCampaignUnlockedModeStars(IsCoopSelected);
            SetupCompModes(stars);
        }

        SetupVersusModes();
        // Later visits keep the tab the player left open.
        if (!mainMenuInitialized)
        {
            ShowMainMenuTab(CampaignTab);
            SetupCampaignSubmodeSelected(doExtraSetup: false, IsCoopSelected);
            mainMenuInitialized = true;
        }

        previousStarsAchievedAllModes = stars;
        SetDailyBonusPlayable(Platform.Now >= NextDailyBonus && IsDailyBonusUnlocked());
    }

    public void UpdateMainMenuGoldUI()
    {
        Owner.Require<Text>(MainMenu + "/Gold Group/Grouper/Text").Value = Game.Gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The group has to be laid out again because the width of the number changes.
        Layout.Rebuild(Owner.Child(MainMenu + "/Gold Group"));
    }

    public void OnePlayerPressed(int gameModeIndex)
    {
        if (!AcceptsPresses)
            return;

        var levels = LevelsManager.I;
        // Set before the check, since the level select opened below and the level lookups work on
        // the current mode.
        levels.currentModeIndex = gameModeIndex;
        // With nothing left to play, the button opens the level select instead.
        if (levels.AreAllLevelsBeaten(gameModeIndex, IsCoopSelected))
        {
            LevelsButtonPressed(gameModeIndex);
            return;
        }

        LeaveMenuFightFor(GameMode.OnePlayer, Game.gameSubModeSelected);
        Loaded.ResetLevelGeneratedFlags();
        // The tutorial is included here, so a new player is sent to it first; the level select
        // leaves it out when it looks for the arena to open on.
        levels.SetNextInProgressionWorkingArenaAndLevelVars(gameModeIndex, includeTutorial: true, IsCoopSelected);
        var level = levels.GetLevelDataFromWorkingArenaAndLevelVars(commit: true);
        if (levels.IsInjectBonusLevelNeeded(gameModeIndex, IsCoopSelected))
            level = levels.InjectBonusLevel(gameModeIndex, IsCoopSelected);
        // The tutorial is recognised by its Name, so renaming that level would start it as an
        // ordinary round.
        ChangeLevel(level, [MainMenu], level.Name == "Dojo Tutorial" ? FSMTransitionTo.Tutorial : FSMTransitionTo.RoundSetup);
    }

    public void CompPlayPressed(int compModeIndex)
    {
        if (!AcceptsPresses)
            return;

        // By the UTC date, so that everybody gets the same levels on the same day. The last digit is left for the round.
        var now = Platform.UtcNow;
        // Each part has its own digits: month 3 adds 30,000, day 7 adds 700 and mode 2 adds 20,
        // leaving a last digit of 0. A mode index of 10 or more would spill into the day.
        var seed = now.Year * 1_000_000 + now.Month * 10_000 + now.Day * 100 + compModeIndex * 10;
        CompManager.I.baseSeed[compModeIndex] = seed;
        Log.Info(FormattableString.Invariant($"datetime: {now} - seed: {seed}"));

        LevelsManager.I.currentModeIndex = compModeIndex;
        LeaveMenuFightFor(GameMode.Comp, GameSubMode.Solo);
        // The levels are built in the callback, once the transition has come in over the menu.
        DoUiAction(UiActions.TransitionIn, () => CompManager.I.BuildingCompLevels([MainMenu], false, FSMTransitionTo.RoundSetup));
    }

    public void LevelsButtonPressed(int modeIndex)
    {
        if (!AcceptsPresses)
            return;
        LevelsManager.I.currentModeIndex = modeIndex;
        LeaveMainMenuFor(FSMTransitionTo.Levels);
    }

    public void TwoPlayerPressed()
    {
        if (!AcceptsPresses)
            return;
        LevelsManager.I.currentModeIndex = 0;
        LeaveMainMenuFor(FSMTransitionTo.VSSettings);
    }

    public void DojoLevelsButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        // Saved at once so that the alert stays away, and its running tween is stopped.
        // showingDojo must be set before the level select is filled, as SetupLevels chooses the
        // page's contents by it.
        Game.boolSettings["hasViewedDojoLevels"] = true;
        Game.SaveFirstTimerSettings();
        Game.viewDojoLevelsAlertTween?.Kill();
        showingDojo = true;
        LeaveMainMenuFor(FSMTransitionTo.Levels);
    }

    public void SettingsButtonPressed()
    {
        if (AcceptsPresses)
            LeaveMainMenuFor(FSMTransitionTo.Settings);
    }

    public void HowToPlayButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        DisableHowToPlayControls();
        // The menu's fight ends here because, unlike Settings or Levels, this button leads
        // straight to a screen with its own play.
        Game.StopMenuFight();
        LeaveMainMenuFor(FSMTransitionTo.HowToPlay);
    }

    /// <summary>
    /// The old fight is stopped while the old mode is still set, and only then are the new mode and
    /// sub-mode written.
    /// </summary>
    private static void LeaveMenuFightFor(GameMode mode, GameSubMode subMode)
    {
        Game.StopMenuFight();
        (Game.currentGameMode, Game.currentGameSubMode) = (mode, subMode);
    }

    private void DisableHowToPlayControls()
    {
        Owner.Require<VantorButton>(HowToPlayScreen + "/Defense Button").SetInteractable(false);
        Owner.Require<VantorButton>(HowToPlayScreen + "/Offense Button").SetInteractable(false);
    }

    private void LeaveMainMenuFor(FSMTransitionTo state) => DoUiAction(UiActions.MainMenuOut, () => Game.TransitionTo = state);
}
