/*
 * Covers announcements of unlocked modes on the title screen and alerts after a won fight. The
 * tests shape the save or InfoManager's state first, let the game reach the screen in question,
 * then check both the stored state and what can really be clicked.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Tests;

public sealed class AlertTests : IDisposable
{
    private readonly GameDriver game = new();

    private static InfoManager Info => InfoManager.I;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTitleScreenUnlocksEveryModeThatHasBeenEarnedTheCompetitionToo()
    {
        game.BootToTitle(levelsBeaten: GameDriver.CampaignLevels).Run(1.5f);

        Assert.All(game.SavedOnDisk().Load<Dictionary<string, bool>>("modeUnlockDone", []), mode => Assert.True(mode.Value, mode.Key));
        Assert.Equal("Mirror", Info.modeToUnlockName);

        // Each card is in view as it is announced, and the scroll targets have gone into nothing else.
        Assert.All(["Midboss", "Boss", "Mirror"], mode => Assert.True(game.CanClick($"{UiManager.ModeList}/Single/Mode/{mode}/Mode/Unlocked/Levels"), mode));
        Assert.All(game.Ui(UiManager.ModeList).Require<TweenGroup>().tweenDatas, item => Assert.Equal(0, item.endFloat));
    }

    [Fact]
    public void TheCompetitionCanBeAnnouncedOnItsOwnTab()
    {
        game.BootToTitle();
        // Asked for before the title screen is awaited, so the announcement itself has to bring
        // the competition tab into view.
        Info.DoModeUnlock("Daily");
        game.WaitFor(GameStates.TitleScreen);

        Assert.True(game.CanClick(UiManager.ModeList + "/Comp/Mode/Daily/Mode/Unlocked/Play"));
    }

    [Fact]
    public void AnAlertIsShownOnceAndThoseThatHaveLostTheirPointAreDropped()
    {
        game.BootToTitle(gold: 9999, edit: save => save.Save("alertQueue", new[] { "gone", "midboss" }));
        // Makes the queued "midboss" alert pointless, while "gone" stands for no mode checked
        // here. Both must leave the queue, and only the cosmetic alert remains to be shown.
        Info.modeUnlockDone["Midboss"] = true;

        game.StartFight().WinFight();
        Assert.Equal(InfoManager.TakeMeThereLocations.Cosmetic, Info.currentTakeMeThereLocation);
        Assert.Empty(Info.alertQueue);

        game.ClickAndWait("Level End/Alert/Panel/Okay Button").ClickAndWait(GameDriver.NextLevelButton).WinFight();
        // The second win raises no alert, since the cosmetic one was already shown after the
        // first.
        Assert.False(game.Ui("Level End/Alert").Active);
    }
}
