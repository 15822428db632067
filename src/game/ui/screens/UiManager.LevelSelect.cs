/*
 * Handles the presses of the level select: turning pages, picking a level and going back. A turn
 * fills the hidden page, slides both, and swaps activeLevelGroupIndex only when the old page has
 * left; in the dojo the same arrows change the tip instead. Picking a level records its place in
 * Loaded and hands it to ChangeLevel. Leaving either way clears showingDojo and sets
 * viewingArenaIndex back to -1, which the next opening relies on.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// The level select: its buttons and its paging. Two identical pages take turns, so that one can slide in while the other slides out.
public sealed partial class UiManager
{
    private const string LevelsScreen = "Levels", LevelPages = LevelsScreen + "/Arena Panel";

    /// <summary>Child i - 1 is the icon of arena i.</summary>
    public SceneObject levelsBottomPanelTracker = null!;

    public SceneObject levelsBottomPanelPrev = null!, levelsBottomPanelNext = null!;

    /// <summary>-1 while the screen is closed, so that it opens on the arena of the player's next level.</summary>
    [Transient] public int viewingArenaIndex = -1;

    /// <summary>The level select shows the dojo's levels.</summary>
    [Transient] public bool showingDojo;

    /// <summary>
    /// 0 or 1, the page now on screen. The names below and both slide methods follow it, so it must
    /// not change until a turn is over.
    /// </summary>
    [Transient] public int activeLevelGroupIndex;

    public string ActiveLevelGroupName => activeLevelGroupIndex == 0 ? "Level Group 1" : "Level Group 2";
    public string NotActiveLevelGroupName => activeLevelGroupIndex == 0 ? "Level Group 2" : "Level Group 1";

    public void LevelsNextButtonPressed() => LevelsNextButtonPressed(1);

    public void LevelsPrevButtonPressed() => LevelsPrevButtonPressed(-1);

    public void LevelsNextButtonPressed(int shiftAmount) => TurnLevelPage(shiftAmount, UiActions.NotActiveLevelGroupLeft, UiActions.ActiveLevelGroupLeft);

    public void LevelsPrevButtonPressed(int shiftAmount) => TurnLevelPage(shiftAmount, UiActions.NotActiveLevelGroupRight, UiActions.ActiveLevelGroupRight);

    /// <summary>
    /// The sum is wrapped into 1 to tipsAmount, so stepping back from tip 1 gives the last one.
    /// </summary>
    public void ShowNextTip(int shiftAmount) => ShowDojoTip(Utils.WrapIntInRange(Tips.currentTip + shiftAmount, 1, Tips.tipsAmount));

    public void LevelsLevelButtonPressed(int levelIndex)
    {
        if (!AcceptsPresses)
            return;

        // The dojo is always played solo, whatever the campaign switch says.
        LeaveMenuFightFor(GameMode.OnePlayer, showingDojo ? GameSubMode.Solo : Game.gameSubModeSelected);
        Loaded.ResetLevelGeneratedFlags();
        if (showingDojo)
            StartDojoLevel(DojoSlots[levelIndex]);
        else
            StartCampaignLevel(viewingArenaIndex, levelIndex);
        // Cleared only now, because the choices above read showingDojo and viewingArenaIndex.
        showingDojo = false;
        OnLevelsOut();
    }

    public void LevelsBackButtonPressed()
    {
        if (!AcceptsPresses)
            return;
        showingDojo = false;
        OnLevelsOut();
        DoUiAction(UiActions.LevelsOut, () => Game.TransitionTo = FSMTransitionTo.TitleScreen);
    }

    public void OnLevelsOut() => viewingArenaIndex = -1;

    public void SwitchActiveLevelGroup() => activeLevelGroupIndex = activeLevelGroupIndex == 0 ? 1 : 0;

    /// <summary>Whether that level of the current mode is open.</summary>
    public bool PreviousLevelHasBeenBeaten(int arenaIndex, int levelIndex, bool isCoop)
    {
        var mode = LevelsManager.I.currentModeIndex;
        var progress = Game.GetLevelProgressData(mode, isCoop);
        // The arms are tried in order, so (1, 0) must stand before (_, 0). Arena 0 is always open.
        // The first campaign level needs the tutorial's star in mode 0, read from the solo table
        // even for co-op, and is open in other modes. Otherwise one star on the level before is
        // enough: (2, 0) looks at the last level of arena 1, and (2, 3) at level 2 of arena 2.
        return (arenaIndex, levelIndex) switch
        {
            (0, _) => true,
            (1, 0) => mode != 0 || Game.GetLevelProgressData(0, isCoop: false)[0][0].starsAchieved > 0,
            (_, 0) => progress[arenaIndex - 1][^1].starsAchieved > 0,
            _ => progress[arenaIndex][levelIndex - 1].starsAchieved > 0,
        };
    }

    private void TurnLevelPage(int shiftAmount, UiActions slideIn, UiActions slideOut)
    {
        if (!AcceptsPresses)
            return;
        if (showingDojo)
        {
            ShowNextTip(shiftAmount);
            return;
        }

        // The hidden page is filled before it slides in. The swap waits for the slide out to end,
        // as an earlier one would make the slides pick the wrong pages.
        SetupLevels(doActivePanel: false, shiftAmount);
        DoUiAction(slideIn);
        DoUiAction(slideOut, SwitchActiveLevelGroup);
    }

    /// <summary>
    /// The names are worked out at the call, so the page switched off at the end is the one that
    /// left, even if the index has been swapped by then.
    /// </summary>
    private void SlideLevelPageOut(string direction, Action? onComplete) =>
        PlayBlocking(LevelPages, $"{ActiveLevelGroupName} Active {direction}", onComplete, switchOff: $"{LevelPages}/{ActiveLevelGroupName}");

    private void SlideLevelPageIn(string direction)
    {
        // Needed first, because the page was switched off when it last slid out.
        SetChildActive($"{LevelPages}/{NotActiveLevelGroupName}", true);
        ProcessTweenGroup(LevelPages, $"{NotActiveLevelGroupName} Not Active {direction}");
    }

    private void StartCampaignLevel(int arenaIndex, int levelIndex)
    {
        var levels = LevelsManager.I;
        (Loaded.arenaIndex, Loaded.levelIndex) = (arenaIndex, levelIndex);
        Loaded.levelNumber = levels.GetLevelNumberByIndexes(levels.currentModeIndex, arenaIndex, levelIndex);
        ChangeLevel(levels.GetLevelData(arenaIndex, levelIndex), [LevelsScreen], FSMTransitionTo.RoundSetup);
    }

    /// <summary>
    /// Loaded gets zeros for each slot, including those whose level comes from another mode or
    /// index; the level itself comes from the slot.
    /// </summary>
    private void StartDojoLevel(DojoSlot slot)
    {
        // The tutorial's star belongs in the first mode's table, whichever mode was looked at last.
        LevelsManager.I.currentModeIndex = 0;
        (Loaded.arenaIndex, Loaded.levelIndex, Loaded.levelNumber) = (0, 0, 0);
        if (slot.State == FSMTransitionTo.HowToPlay)
            DisableHowToPlayControls();
        ChangeLevel(slot.Level, [LevelsScreen], slot.State);
    }
}
