/*
 * Checks which levels the level select and the dojo offer, how their pages turn, and what a chosen
 * slot loads. A test boots with a number of beaten levels, opens a mode and compares Slots, a
 * string with one sign per visible slot, with the expected row. Page and Slots follow whichever of
 * the two level groups is active, so they stay valid after a page turn swaps the groups.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class LevelSelectTests : IDisposable
{
    private const string Next = "Levels/Bottom Panel/Next", Prev = "Levels/Bottom Panel/Prev", Icon = "Levels/Bottom Panel/Tracker/Level Icon ";
    private const string Dojo = "Main Menu/SafeArea/Left Buttons/Dojo";

    private readonly GameDriver game = new();

    private static LoadedLevelManager Loaded => LoadedLevelManager.I;

    /// <summary>
    /// Looked up by the active group's name at each use; a stored object could be the page that has
    /// just left.
    /// </summary>
    private SceneObject Page => game.Ui("Levels/Arena Panel/" + UiManager.i.ActiveLevelGroupName);

    /// <summary>A sign for each slot that is shown: its stars, or x when it cannot be pressed.</summary>
    private string Slots => string.Concat(Page.Child("Level Buttons").Children.ToArray().Where(slot => slot.Active).Select(slot =>
        !game.CanClick(game.LevelSlot(slot.SiblingIndex)) ? "x"
        : $"{slot.Child("Button/Parts/Stars").Children.ToArray().Count(star => star.Active && star.Child(1).Active)}"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Arenas hold eight levels. With 19 beaten the next is level 20, in the arena that starts at
    /// 17: three slots with two stars, one open without stars and four locked give 2220xxxx.
    /// </summary>
    [Theory]
    [InlineData(0, "Level 1", "0xxxxxxx")]
    [InlineData(8, "Level 9", "0xxxxxxx")]
    [InlineData(19, "Level 17", "2220xxxx")]
    [InlineData(-1, "", "22222222")]
    public void ItOpensOnTheArenaOfTheNextLevel(int beaten, string firstLabel, string slots)
    {
        // -1 beats them all, which opens on the last arena.
        if (beaten < 0)
            (beaten, firstLabel) = (GameDriver.CampaignLevels, $"Level {GameDriver.CampaignLevels - 7}");
        game.BootToTitle(beaten, starsEach: 2).OpenLevelSelect("Classic");

        Assert.Equal((firstLabel, slots), (Page.Require<Text>("Level Buttons/1/Button/Parts/Text").Value, Slots));
    }

    [Fact]
    public void CoopHasItsOwnLocksButStartsWithTheSoloTutorial()
    {
        game.BootToTitle(levelsBeaten: 3).ClickAndWait(UiManager.ModeList + "/Single/SubMode/Coop").OpenLevelSelect("Classic");
        // The three beaten levels are solo ones, so coop still has its first level alone open.
        Assert.Equal("0xxxxxxx", Slots);

        // Clearing the solo tutorial's star blocks coop's first level too, which shows that coop
        // looks to the solo progress for the tutorial.
        GameManager.i.GetLevelProgressData(0, isCoop: false)[0][0].starsAchieved = 0;
        Assert.False(UiManager.i.PreviousLevelHasBeenBeaten(1, 0, isCoop: true));
    }

    [Fact]
    public void PagesTurnByButtonAndByIconAndOneAtATime()
    {
        game.BootToTitle().OpenLevelSelect("Classic");
        Assert.False(game.CanClick(Prev));

        game.Click(Next);
        // Click does not wait, so this icon is pressed while the page from Next is still turning.
        game.ClickAndWait(Icon + 5);
        Assert.Equal(("CLIFFTOP", "xxxxxxxx"), (Page.Require<Text>("Arena Name").Value, Slots));

        var arenas = LevelsManager.I.WorldData(0).arenas;
        var (last, lastName) = (arenas.Count - 1, Localization.Get("menus/" + arenas[^1].arenaName));
        game.ClickAndWait(Icon + last);
        // On the last arena both Next and the icon of the page in view refuse presses.
        Assert.Equal((lastName, false, false), (Page.Require<Text>("Arena Name").Value, game.CanClick(Next), game.CanClick(Icon + last)));

        game.ClickAndWait(Icon + 2).ClickAndWait(Prev);
        // Arena 2 less one is RUINS, at arena index 1. An X of 0 means the page has come to rest
        // in the middle, and the other group must be hidden.
        Assert.Equal(("RUINS", "0xxxxxxx", 0f), (Page.Require<Text>("Arena Name").Value, Slots, Page.Rect.At.X));
        Assert.False(game.Ui("Levels/Arena Panel/" + UiManager.i.NotActiveLevelGroupName).Active);
    }

    [Fact]
    public void AChosenLevelStartsWithoutABonusLevelAndLeavesNoStalePage()
    {
        game.BootToTitle(levelsBeaten: 20, bonusLevels: true).OpenLevelSelect("Classic").PickLevel(2).WaitFor(GameStates.Round);
        // Arena 3 is the third with numbered levels, so index 2 in it is level 2 * 8 + 2 + 1 = 19.
        Assert.Equal((3, 2, 19), (Loaded.arenaIndex, Loaded.levelIndex, Loaded.levelNumber));
        Assert.Same(LevelsManager.I.GetLevelData(3, 2), Loaded.levelData);

        game.GiveUp().OpenLevelSelect("Midboss");
        // Midboss has its own progress, so it opens on its first arena and not on the page Classic
        // was left on.
        Assert.Equal(("RUINS", "0xxxxxxx"), (Page.Require<Text>("Arena Name").Value, Slots));
    }

    [Fact]
    public void TheDojoPagesThroughTipsAndGivesItsSlotsBackToTheCampaign()
    {
        game.BootToTitle().ClickAndWait(Dojo);
        // The dojo shows five slots instead of eight; the third and fourth are locked for a new
        // player.
        Assert.Equal("10xx0", Slots);

        // Tips count from 1 to tipsAmount, so Next from the last wraps to 1 and Prev wraps back.
        Tips.currentTip = Tips.tipsAmount;
        game.ClickAndWait(Next);
        Assert.Equal(Localization.Get("tips/1"), game.Ui("Levels/Bottom Panel/Tips/Tip").Require<Text>().Value);
        game.ClickAndWait(Prev);
        Assert.Equal(Tips.tipsAmount, Tips.currentTip);

        game.ClickAndWait("Levels/Back").WaitFor(GameStates.TitleScreen).OpenLevelSelect("Classic");
        var places = Page.Child("Level Buttons").Children.ToArray().Select(slot => slot.Rect.At.X).ToList();
        Assert.Equal("0xxxxxxx", Slots);
        // Equal gaps mean one distinct difference; a slot left at its dojo position would add
        // another.
        Assert.Single(places.Zip(places.Skip(1), (left, right) => right - left).Distinct());
    }

    [Fact]
    public void ADojoLevelIsPlayedAloneAndInTheFirstModeWhateverWasChosenBefore()
    {
        game.BootToTitle(levelsBeaten: 12).ClickAndWait(UiManager.ModeList + "/Single/SubMode/Coop");
        game.OpenLevelSelect("Midboss").ClickAndWait("Levels/Back").ClickAndWait(Dojo).PickLevel(2).WaitFor(GameStates.Practise);

        // Both the coop choice and the Midboss mode picked above must be overridden by the dojo.
        Assert.Equal((0, GameSubMode.Solo), (LevelsManager.I.currentModeIndex, GameManager.i.currentGameSubMode));
        Assert.Equal(ControllerBase.HumanidType.midboss, Loaded.teamOneControllers.Single().humanidType);
    }

    [Fact]
    public void AnArenaSpriteTakesTheLoadedArenasEmblem()
    {
        game.BootToTitle();
        var emblem = new SceneObject("Emblem");
        var image = emblem.Add<Image>();
        emblem.Add<ArenaSprite>();

        // No frame is run after the component is added, so the emblem must be set by then. Same
        // demands the very sprite object that Content hands out.
        Assert.Same(Content.Load<Sprite>("arenas/ruins/hud-circle"), image.Sprite);
    }
}
