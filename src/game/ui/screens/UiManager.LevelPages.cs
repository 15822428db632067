/*
 * Fills a level select page with the buttons of a campaign arena or of the dojo, which share the
 * same page objects. SetupLevels picks the page and one of the two fillers; both call ShowArena
 * for the slots and then ShowLevelButton for each one. Because the objects are reused, each filler
 * sets what the other may have changed, such as slot positions and arrows. The campaign side keeps
 * its place in viewingArenaIndex, which also drives the tracker icons, while the dojo side shows a
 * tip instead of the tracker.
 */
using static GlassJaw.GameManager;

namespace GlassJaw;

// Filling the level select: a page for an arena of the campaign, or the dojo's.
public sealed partial class UiManager
{
    private const string DojoTips = LevelsScreen + "/Bottom Panel/Tips";
    // Fainter than an open level's, and still 4.5:1 on the lock's veil.
    private const float LockedLabelAlpha = 0.85f;

    /// <summary>
    /// The order is that of the buttons on the page, and LevelsLevelButtonPressed picks an entry by
    /// the button's index. An entry whose level has stars must also sit at that level's own index
    /// in arena 0 of mode 0, because SetUpDojoPage reads its progress by position.
    /// </summary>
    private static readonly DojoSlot[] DojoSlots =
    [
        new(ModeIndex: 0, LevelIndex: 0, FSMTransitionTo.Tutorial, "tutorial"),
        new(ModeIndex: 0, LevelIndex: 1, FSMTransitionTo.Practise, "normal"),
        new(ModeIndex: 1, LevelIndex: 0, FSMTransitionTo.Practise, "midboss"),
        new(ModeIndex: 2, LevelIndex: 0, FSMTransitionTo.Practise, "boss"),
        new(ModeIndex: 0, LevelIndex: 2, FSMTransitionTo.HowToPlay, "moves"),
    ];

    /// <summary>Fills the page on screen, or the one that slides in next, for the arena that many further on.</summary>
    public void SetupLevels(bool doActivePanel, int incrementArenaIndex)
    {
        // The dojo has a single page that never slides, so it fills the active one whatever
        // doActivePanel says.
        var page = Owner.Child(LevelPages).Child(doActivePanel || showingDojo ? ActiveLevelGroupName : NotActiveLevelGroupName);
        levelsBottomPanelTracker.Active = !showingDojo;
        SetChildActive(DojoTips, showingDojo);
        if (showingDojo)
            SetUpDojoPage(page);
        else
            SetUpCampaignPage(page, incrementArenaIndex);
    }

    /// <summary>
    /// A null label keeps the text already in the slot, which is how a dojo button without a level
    /// title keeps its own wording.
    /// </summary>
    private static void ShowLevelButton(SceneObject slot, string? label, string kind, bool open, int maxStars, int starsAchieved)
    {
        var parts = slot.Child("Button/Parts");
        var text = parts.Require<Text>("Text");
        slot.Child(0).Require<SquashButton>().interactable = open;
        (text.Value, text.Alpha) = (label ?? text.Value, open ? 1 : LockedLabelAlpha);
        parts.Child("Lock").Active = !open;
        parts.Child("Stars").Active = open;
        // Stands in for the stars on an open level that has none to earn.
        parts.Child("Play").Active = open && maxStars == 0;
        // Looks are matched by name, so a kind with no child of that name shows none.
        foreach (var look in parts.Child("Kind").Children)
            look.Active = look.Name == kind;
        foreach (var star in parts.Child("Stars").Children)
        {
            // With maxStars 3 and starsAchieved 2, stars 0 to 2 are shown and the lit part, child
            // 1, is on for stars 0 and 1.
            star.Active = star.SiblingIndex < maxStars;
            star.Child(1).Active = star.SiblingIndex < starsAchieved;
        }
    }

    /// <summary>
    /// Null means the level has no title of its own: a campaign page then builds one from the level
    /// number, and a dojo slot keeps its text.
    /// </summary>
    private static string? LevelTitle(LevelData level) => level.levelName == "" ? null : Localization.Get("menus/" + level.levelName);

    /// <summary>Shows the arena and as many slots as it has levels, and gives those slots.</summary>
    private SceneObject[] ShowArena(SceneObject page, ArenaData arena, int levelCount)
    {
        page.Require<Image>("Arena Sprite/Sprite").Sprite = arena.arenaSprite;
        page.Require<Text>("Arena Name").Term = "menus/" + arena.arenaName;
        page.Child("Optional").Active = page.Child("Optional 2").Active = showingDojo;

        var slots = page.Child("Level Buttons").Children.ToArray();
        // Goes through the unused slots as well, since an arena with more levels may have left
        // them on, and sets the position both ways because dojo and campaign share the slots.
        foreach (var slot in slots)
        {
            slot.Active = slot.SiblingIndex < levelCount;
            if (showingDojo)
                slot.Get<AltTransform>()?.MoveToAltRectPosition();
            else
                slot.Get<AltTransform>()?.MoveToOriginalRectPosition();
        }

        // Throws if the page has fewer slots than levelCount, so a new level in an arena may need
        // another button on both pages.
        return slots[..levelCount];
    }

    private void SetUpCampaignPage(SceneObject page, int incrementArenaIndex)
    {
        var levels = LevelsManager.I;
        // On opening, starts at the arena of the next level to play. The increment is added
        // afterwards, so it counts from there.
        if (viewingArenaIndex == -1)
        {
            levels.SetNextInProgressionWorkingArenaAndLevelVars(levels.currentModeIndex, includeTutorial: false, IsCoopSelected);
            viewingArenaIndex = levels.workingArenaIndex;
        }

        viewingArenaIndex += incrementArenaIndex;
        var arenas = levels.WorldData().arenas;
        // Past the last arena the page keeps its old buttons, while the icons and arrows below are
        // still updated.
        if (viewingArenaIndex < arenas.Count)
            ShowCampaignLevels(page, arenas[viewingArenaIndex]);

        ShowArenaIcons(arenas);
        // Arena 0 is the dojo and has no icon, so arena 3 lights icon 2. For the same reason the
        // previous arrow stops at arena 1. With five arenas the next arrow goes at index 4.
        ShowTrackedPage(levelsBottomPanelTracker, viewingArenaIndex - 1);
        levelsBottomPanelPrev.Active = viewingArenaIndex > 1;
        levelsBottomPanelNext.Active = viewingArenaIndex < arenas.Count - 1;
    }

    /// <summary>The tracker has an icon for each arena after the dojo, copied from its first and named by its place from 1.</summary>
    private void ShowArenaIcons(List<ArenaData> arenas)
    {
        var tracker = levelsBottomPanelTracker;
        // Each copy raises ChildCount, which ends the loop. The name is built after the copy is
        // added, so the first copy of a lone icon is Level Icon 2.
        while (tracker.ChildCount < arenas.Count - 1)
            Scene.Instantiate(tracker.Child(0), tracker).Name = $"Level Icon {tracker.ChildCount}";
        foreach (var icon in tracker.Children)
        {
            // Icons are never removed, so those made for a mode with more arenas are switched off.
            // The same test keeps the arenas lookup below in range.
            icon.Active = icon.SiblingIndex < arenas.Count - 1;
            if (icon.Active)
                icon.Require<Image>("Images/Base").Sprite = arenas[icon.SiblingIndex + 1].hudCircleBase;
        }
    }

    /// <summary>
    /// The arena must be the one at viewingArenaIndex, because progress, level numbers and locks
    /// are looked up by that field and not by the parameter.
    /// </summary>
    private void ShowCampaignLevels(SceneObject page, ArenaData arena)
    {
        var mode = LevelsManager.I.currentModeIndex;
        var progress = Game.GetLevelProgressData(mode, IsCoopSelected)[viewingArenaIndex];
        foreach (var (index, slot) in ShowArena(page, arena, arena.levels.Count).Index())
        {
            var level = arena.levels[index];
            var label = LevelTitle(level) ?? $"{Localization.Get("menus/Level")} {LevelsManager.I.GetLevelNumberByIndexes(mode, viewingArenaIndex, index)}";
            var open = PreviousLevelHasBeenBeaten(viewingArenaIndex, index, IsCoopSelected);
            ShowLevelButton(slot, label, LevelsManager.GetLevelMode(level).ToString(), open, level.maxStars, progress[index].starsAchieved);
        }
    }

    private void SetUpDojoPage(SceneObject page)
    {
        // Dojo stars are read from the solo table of mode 0, even with co-op selected.
        var progress = Game.GetLevelProgressData(0, isCoop: false)[0];
        foreach (var (index, slot) in ShowArena(page, LevelsManager.I.WorldData(0).arenas[0], DojoSlots.Length).Index())
        {
            var (entry, level) = (DojoSlots[index], DojoSlots[index].Level);
            // Progress is read only for a level with stars, since the position of the other slots
            // need not match any entry in this table.
            ShowLevelButton(slot, LevelTitle(level), entry.Kind, entry.IsOpen, level.maxStars, level.maxStars > 0 ? progress[index].starsAchieved : 0);
        }

        // Opens on a random tip from 1 to tipsAmount. Both arrows stay on because here they turn
        // the tips, which wrap round.
        ShowDojoTip(Rng.Shared.Range(1, Tips.tipsAmount + 1));
        levelsBottomPanelPrev.Active = levelsBottomPanelNext.Active = true;
    }

    /// <summary>
    /// Records the number as well as showing it, since ShowNextTip steps on from currentTip.
    /// </summary>
    private void ShowDojoTip(int number)
    {
        Tips.currentTip = number;
        Owner.Require<Text>(DojoTips + "/Tip").Term = $"tips/{number}";
    }

    /// <summary>Lights a tracker's icon at that place, and puts out the one that was lit.</summary>
    private void ShowTrackedPage(SceneObject tracker, int iconIndex)
    {
        foreach (var child in tracker.Children)
        {
            var icon = child.Require<LevelIcon>();
            // An index of -1 matches no child and so only puts out the lit icon. The isActive test
            // below keeps Deactivate from playing on icons that are already out.
            if (child.SiblingIndex == iconIndex)
            {
                icon.SetActive();
                ProcessTweenGroup(child, "Active");
            }
            else if (icon.isActive)
            {
                icon.SetNotActive();
                ProcessTweenGroup(child, "Deactivate");
            }
        }
    }

    /// <summary>A button of the dojo's page: a level of some mode's arena 0, the state it is played in, and the button's look.</summary>
    private sealed record DojoSlot(int ModeIndex, int LevelIndex, FSMTransitionTo State, string Kind)
    {
        public LevelData Level => LevelsManager.I.WorldData(ModeIndex).arenas[0].levels[LevelIndex];
        /// <summary>
        /// Slots from mode 0 are always open; the others open with their mode, so the boss slot
        /// waits for mode 2 to be unlocked.
        /// </summary>
        public bool IsOpen => ModeIndex == 0 || InfoManager.I.modeUnlockDone[LevelsManager.I.GetModeName(ModeIndex)];
    }
}
