/*
 * Runs the end-of-fight screen from its arrival to the press that leaves it. LevelEndIn fills the
 * panels through SetupLevelEnd, then plays one of four endings: bonus result, win, revive offer or
 * loss. A win arrives without its buttons, which LevelEndWinButtonsIn brings later, and a revive
 * offer leaves the loss panel to LevelEndLostButtonsIn. Panels are filled before their tween
 * groups play, and the branches test for a bonus level first because it counts as neither won nor
 * lost. Moving on goes through TakeNextLevel, which advances the level count and hands the result
 * to ChangeLevel.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// The end of a one-player fight, the tutorial or a bonus level.
public sealed partial class UiManager
{
    private const string WinGoldPanel = "Level End/Win Panel/Gold Panel", BonusGoldPanel = "Level End/Bonus Panel/Gold Panel";

    public void SetupLevelEnd(bool playerOneWon)
    {
        // A finished tutorial counts as won even when playerOneWon is false, and a bonus level as
        // not won even when it is true. The second test of IsBonusLevel below is therefore needed
        // to keep the lose buttons off after a bonus level.
        var won = !IsBonusLevel && (playerOneWon || IsTutorial);
        SetChildActive("Level End/Alert", false);
        // Off even after a win: LevelEndWinButtonsIn switches on either these or the lose buttons
        // once it knows whether there is a next level.
        SetChildActive("Level End/Win Buttons", false);
        SetChildActive("Level End/Win Panel", won);
        SetChildActive("Level End/Lose Buttons", !won && !IsBonusLevel);
        SetChildActive("Level End/Bonus Panel", IsBonusLevel);
        SetChildActive("Level End/Bonus Buttons", IsBonusLevel);

        if (IsBonusLevel)
            SetUpBonusResult();
        else if (won)
            SetUpWin();
        else
            SetUpLoss();

        SetWinFlashAlpha(0);
        ResetWinTextPosition();
        SetLevelEndPanelText();
        SetStars(Game.IsCampaignCoopLevel);
    }

    /// <summary>
    /// Leaves the text alone for a bonus level, and for a fight that is neither the tutorial nor a
    /// one-player game.
    /// </summary>
    public void SetLevelEndPanelText()
    {
        if (IsBonusLevel || !(IsTutorial || IsOnePlayerGame))
            return;

        var completed = Localization.Get("menus/Completed");
        if (IsTutorial)
            Owner.Require<Text>(StarGroup + "/Level Count").Value = "";
        // The tutorial is tested before the last level, so it gets its own wording in any case.
        // Only the remaining levels show a number, taken from Loaded, which must still describe
        // the level just fought.
        Owner.Require<Text>(StarGroup + "/Completed").Value =
            IsTutorial ? $"{Localization.Get("menus/Tutorial")} {completed}!"
            : LevelsManager.i.IsLoadedLevelLastLevel() ? Localization.Get("menus/Last Level Beaten")
            : $"{Localization.Get("menus/Level")} <color=white><voffset=-5px><size=150%>{Loaded.levelNumber}</size></voffset></color> {completed}!";
    }

    /// <summary>Names the kind of the next level on its button, when it is a special one.</summary>
    public void SetupLevelModeLabel(int gameModeIndex)
    {
        var levels = LevelsManager.i;
        // Must come first: it sets the working arena and level that both the bonus check and the
        // level lookup below read.
        levels.SetNextInCountWorkingArenaAndLevelVars(gameModeIndex);
        // A bonus level that is due wins over the kind of the counted level. The lookup passes
        // false for commit, since this only previews the level; TakeNextLevel passes true when it
        // is really taken.
        var kind = levels.IsInjectBonusLevelNeeded(gameModeIndex, levels.workingLevelNumber)
            ? LevelsManager.LevelMode.bonus
            : LevelsManager.GetLevelMode(levels.GetLevelDataFromWorkingArenaAndLevelVars(false));

        var label = Owner.Child($"Level End/{(IsBonusLevel ? "Bonus" : "Win")} Buttons/Next Level Button/Parts/Mode");
        // Hidden for a normal level, throughout the mirror mode, and when the whole mode is
        // beaten. The text is written only when the label shows, so a hidden label may hold an old
        // one.
        label.Active = kind != LevelsManager.LevelMode.normal && gameModeIndex != LevelsManager.MirrorModeIndex
            && !levels.AreAllLevelsBeaten(gameModeIndex, Game.IsCampaignCoopLevel);
        if (label.Active)
            label.Require<Text>("Text").Value = Localization.Get("menus/" + LevelsManager.GetLevelModeName(kind)).ToUpperInvariant();
    }

    public void LevelEndNextLevelButtonPressed()
    {
        if (!AcceptsPresses)
            return;

        // The next level in the count is taken first, and a bonus level that is due then replaces
        // it as the one to load.
        var (mode, isCoop) = (LevelsManager.i.currentModeIndex, Game.currentGameSubMode == GameSubMode.Coop);
        var level = TakeNextLevel();
        if (LevelsManager.i.IsInjectBonusLevelNeeded(mode, isCoop))
            level = LevelsManager.i.InjectBonusLevel(mode, isCoop);
        ChangeLevel(level, GetLevelEndUiChildrenToDeactivate(GetControlsGroupName()), FSMTransitionTo.RoundSetup);
    }

    /// <summary>Skips the level being played, with three stars. False when a screen is in the way.</summary>
    public bool DebugMidLevelNextLevel()
    {
        if (!AcceptsPresses)
            return false;

        // The stars go in while Loaded still describes the level being skipped, before
        // TakeNextLevel resets its flags and fetches the next.
        StoreStars(StarSlots, Game.IsCampaignCoopLevel);
        Game.CancelFight();
        // The tutorial has no hud of its own to switch off. An ordinary level gives the list
        // Gameplay Ui, Gameplay Hud and the controls group.
        string[] hud = IsBonusLevel ? ["Bonus Hud"] : IsTutorial ? [] : ["Gameplay Hud"];
        ChangeLevel(TakeNextLevel(), ["Gameplay Ui", .. hud, GetControlsGroupName()], FSMTransitionTo.RoundSetup);
        return true;
    }

    /// <summary>
    /// Advances the count and gives the level reached. The generated flags are reset on Loaded
    /// before the lookup commits, and the working variables are set before the lookup reads them,
    /// so the order of these lines matters.
    /// </summary>
    private static LevelData TakeNextLevel()
    {
        Game.newFight = true;
        Loaded.ResetLevelGeneratedFlags();
        LevelsManager.i.SetNextInCountWorkingArenaAndLevelVars(LevelsManager.i.currentModeIndex);
        return LevelsManager.i.GetLevelDataFromWorkingArenaAndLevelVars(true);
    }

    private void SetUpBonusResult()
    {
        var buttons = Owner.Child("Level End/Bonus Buttons");
        // A level number of -1 marks a bonus level played outside the campaign. It has no next
        // level, so that button goes, and the home button and panel take their alternative layout.
        // Both branches set the layout, because the same objects serve both cases.
        var isInCampaign = Loaded.levelNumber != -1;
        buttons.Child("Next Level Button").Active = isInCampaign;
        var (home, panel) = (buttons.Require<AltTransform>("Home Button"), buttons.Require<AltTransform>("Panel"));
        if (isInCampaign)
        {
            home.MoveToOriginalRectPosition();
            panel.ResizeToOriginalRectSize();
        }
        else
        {
            home.MoveToAltRectPosition();
            panel.ResizeToAltRectSize();
        }

        Owner.Require<Text>(BonusGoldPanel + "/Gold Group/Text").Value = WholeNumber(Game.totalBonusLevelGoldGained);
        SetupBonusCoinDoubler();
    }

    private void SetUpWin()
    {
        // The tutorial's star is always in the solo table, whichever way the campaign is being played.
        starsAchievedBeforeStarAward = Loaded.GetStarAchieved(Game.IsCampaignCoopLevel && !IsTutorial);
        // Both gold counters restart at 0 so that nothing carries over from an earlier win, and
        // the display is brought to 0 with them. The layout is rebuilt last, once the panel's
        // contents are set.
        goldToGiveMultiplier = goldToGive = 0;
        OnGoldToGiveUpdate(0);
        SetupCampaignCoinDoubler();
        Layout.Rebuild(Owner.Child(WinGoldPanel));
    }

    /// <summary>
    /// The chance is one in levelNumber, as the upper bound is exclusive: on level 1 the hint shows
    /// every time, on level 10 about one time in ten. Math.Max keeps the range from being empty for
    /// numbers below 1.
    /// </summary>
    private void SetUpLoss()
    {
        // The hint gets rarer as the player gets further.
        SetChildActive("Level End/Lose Buttons/Text", Rng.Cosmetic.Range(0, Math.Max(Loaded.levelNumber, 1)) == 0);
        if (Game.isOfferingRevive)
            ResetRevivePanel();
    }

    private void LevelEndIn(Action? onComplete)
    {
        ResetTweenTimescale();
        inTransition = true;
        SetChildActive("Winner", true);
        var won = DidPlayerOneWin();
        // Fills and switches the panels before any group below animates them.
        SetupLevelEnd(won);
        Audio.Play(IsBonusLevel ? "Time Up" : IsTutorial ? "Tutorial Complete" : won ? "Win" : "Lose");

        // The tutorial takes the win path whatever DidPlayerOneWin says, matching SetupLevelEnd,
        // and a revive can only be offered after a real loss.
        if (IsBonusLevel)
            BonusResultIn(onComplete);
        else if (won || IsTutorial)
            WinIn(onComplete);
        else if (Game.isOfferingRevive)
            ReviveOfferIn(onComplete);
        else
            LossIn(onComplete);
    }

    /// <summary>
    /// The buttons need no later step here, unlike after a win: SetupLevelEnd has already switched
    /// them on, and they come in with the panel.
    /// </summary>
    private void BonusResultIn(Action? onComplete)
    {
        SaveGoldAndCheckAlerts();
        SetChildActive("Level End", true);
        AfterGroup("Winner", "In", FightWonTextLanded);
        SetupLevelModeLabel(LevelsManager.i.currentModeIndex);
        PlayBlocking([new("Winner", "In"), new("Level End", "Bonus In"), new("Bonus Hud", "Bonus Out"), LeavingControls], onComplete);
        AfterGroup("Level End", "Bonus In", ResetTweenTimescale);
        Layout.Rebuild(Owner.Child(BonusGoldPanel));
    }

    // The flag stays set through the stars and the gold, until the buttons are in.
    private void WinIn(Action? onComplete)
    {
        AnalyticsManager.TrackLevelCompletionStats();
        SetChildActive("Level End", true);
        AfterGroup("Winner", "In", FightWonTextLanded);
        // Neither call clears inTransition, so the shorter one can't release it early. Only the
        // first carries onComplete.
        ProcessTweenGroups([new("Winner", "In"), new("Winner", "Up"), new("Level End", "Win In"), LeavingControls], clearInTransition: false, onComplete);
        ProcessTweenGroups(IsTutorial ? [new("Tutorial", "Out"), new("Tutorial", "Demo Out")] : PipsMovingAside, clearInTransition: false);
    }

    /// <summary>
    /// Level End stays off and no completion stats are sent, because the fight may go on.
    /// LevelEndLostButtonsIn does both if the loss stands.
    /// </summary>
    private void ReviveOfferIn(Action? onComplete)
    {
        ShowRevivePanel();
        PlayBlocking([new("Winner", "In"), new("Revive", "In"), LeavingControls], onComplete);
    }

    private void LossIn(Action? onComplete)
    {
        AnalyticsManager.TrackLevelCompletionStats();
        SetChildActive("Level End", true);
        PlayBlocking([new("Winner", "In"), new("Level End", "Lose In"), LeavingControls], onComplete);
        AfterGroup("Level End", "Lose In", ResetTweenTimescale);
    }

    private void LevelEndOut(Action? onComplete)
    {
        // The tutorial leaves as a win, just as it came in, and has no pips to take away.
        var panel = Leaving("Level End", IsTutorial || DidPlayerOneWin() ? "Win Out" : "Lose Out");
        PlayBlocking([.. IsTutorial ? [] : LeavingPips, LeavingControls, panel, Leaving("Winner")], onComplete);
    }

    private void LevelEndWinButtonsIn()
    {
        // After a mode's last level there is no next one, which leaves the buttons of a loss.
        var isLast = LevelsManager.i.IsLoadedLevelLastLevel();
        // SetupLevelEnd left both button groups off after a win, so exactly one is switched on
        // here. The loss hint is hidden, as it would make no sense after a victory.
        SetChildActive(isLast ? "Level End/Lose Buttons" : "Level End/Win Buttons", true);
        if (isLast)
            SetChildActive("Level End/Lose Buttons/Text", false);
        else
            SetupLevelModeLabel(LevelsManager.i.currentModeIndex);
        LevelEndButtonsIn(isLast ? "Lose In" : "Win Buttons In", InfoManager.I.ProcessQueue);
    }

    /// <summary>
    /// Does what ReviveOfferIn put off: the stats, the panel and its buttons. The Winner group is
    /// not played again.
    /// </summary>
    private void LevelEndLostButtonsIn()
    {
        AnalyticsManager.TrackLevelCompletionStats();
        SetChildActive("Level End", true);
        LevelEndButtonsIn("Lose In", null);
    }

    private void LevelEndButtonsIn(string group, Action? onComplete)
    {
        PlayBlocking("Level End", group, onComplete);
        AfterGroup("Level End", group, ResetTweenTimescale);
    }

    private void ShowAlertPanel()
    {
        SetChildActive("Level End/Alert", true);
        PlayBlocking("Level End", "Alert In");
    }
}
