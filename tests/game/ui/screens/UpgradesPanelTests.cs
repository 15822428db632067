/*
 * Drives the upgrades panel through whole fights: buying gear, choosing it, resuming or fighting
 * on, and carrying it over restarts, levels and co-op. Tests open the panel from a fight or from
 * the lose screen, press a tile's buttons through Click, and then read the result from the loaded
 * level, the gold and the panel's choices. Buying and wearing are separate: a bought upgrade may
 * be left unchosen, and the panel's fight button needs a choice. Each test owns a fresh
 * GameDriver, which is disposed after it.
 */
using static GlassJaw.GameManager;
using static GlassJaw.LevelUpgrades.Upgrades;

namespace GlassJaw.Tests;

public sealed class UpgradesPanelTests : IDisposable
{
    /// <summary>
    /// Buy is a path inside one upgrade's tile and is resolved by Click, while Fight is a path that
    /// the driver resolves by itself.
    /// </summary>
    private const string Buy = "Locked/Unlock/Button", Fight = GameDriver.UpgradesFightButton;

    private readonly GameDriver game = new();

    /// <summary>
    /// Looks at the first fighter of team one alone, so a co-op check for both players has to go
    /// through the controllers itself.
    /// </summary>
    private static bool WearsArmor => LoadedLevelManager.I.teamOneControllers[0].Owner.GetInChildren<Armor>() != null;

    /// <summary>
    /// Looked up at each use, because a restart of the game in mid-test would leave a stored panel
    /// stale.
    /// </summary>
    private Equip Panel => game.Ui("Pause Menu/Equip").Require<Equip>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnUpgradeRestartsTheFightSurvivesARestartAndStaysWithItsLevel()
    {
        // The rival is given a point first, so that a score of 0 after the purchase proves that
        // the fight began again.
        game.BootToTitle(gold: 400).StartFight().PlayTo(0, 1).WaitFor(GameStates.Round).OpenUpgrades();
        Assert.False(game.CanClick(Fight));
        Click(Helmet_oneHit, Buy);
        game.ClickAndWait(Fight).WaitFor(GameStates.Round);
        Assert.Equal((true, 0), (WearsArmor, GameManager.i.scores[1]));

        game.Restart().WaitFor(GameStates.TitleScreen).StartFight();
        // The helmet took 300 of the 400 gold, and both the balance and the gear come back from
        // the save.
        Assert.Equal((true, 100), (WearsArmor, GameManager.i.Gold));
        Assert.Empty(GameManager.i.EquipData(isCoop: true));

        // Winning moves on to another level, where the same helmet has to be locked again.
        game.WinFight().DismissAlerts().ClickAndWait(GameDriver.NextLevelButton).WaitFor(GameStates.Round).OpenUpgrades();
        Assert.Equal((false, true), (WearsArmor, Panel.isUpgradeLocked(Helmet_oneHit)));
    }

    [Fact]
    public void TheUpgradeButtonOpensTheUpgradesWhileTheFightersAreStillWalkingIn()
    {
        game.BootToTitle(gold: 400).Click(GameDriver.ClassicPlayButton);
        // RoundSetup is the state before the round, so the button is pressed while the fighters
        // are not yet ready. The bar must also be in and presses accepted, or the click would come
        // too early.
        game.RunUntil("the top bar is in", () => game.Ui("Gameplay Ui").Active && UiManager.i.AcceptsPresses && GameManager.i.currentState == GameStates.RoundSetup);
        game.Click("Gameplay Ui/Panel/Equip Button");
        game.RunUntil("the upgrades are shown", () => game.Ui("Pause Menu/Equip").Active && game.IsAtRest, timeout: 2);
    }

    [Fact]
    public void AKnockoutWhileTheLevelIsBuiltForNewGearLeavesNoFightScreensOnTheTitleAfterGoingHome()
    {
        game.BootToTitle(gold: 400).StartFight().OpenUpgrades();
        Click(Helmet_oneHit, Buy);
        game.Click(Fight);
        // Play is no longer paused but the cover is still up, which is the short window in which
        // the knockout has to fall.
        game.RunUntil("the new level stands behind the cover", () => !GameManager.i.gameplayPaused);
        game.KnockOut(2);

        game.WaitFor(GameStates.RoundSetup).GiveUp().WaitFor(GameStates.TitleScreen).Run(3);
        // The three seconds run beforehand give a late fight screen time to appear, so this list
        // would show it.
        Assert.Equal(["Main Menu"], game.ScreensShown());
        // One start belongs to the first fight and one to the fight with the new gear; the
        // knockout and giving up must not add a third.
        Assert.Equal(2, game.AnalyticsEvents().Count(name => name.StartsWith("fight_start", StringComparison.Ordinal)));
    }

    [Fact]
    public void PressesInOneFrameChargeOnceAndNeverOverdraw()
    {
        game.BootToTitle(gold: 600).StartFight().OpenUpgrades();
        // OnClick is called directly with no step between the calls, so the panel gets no frame in
        // which to refresh its buttons. From 600 gold the shield and the helmet take 500 together,
        // the second shield press takes nothing, and the glove costs more than the 100 left.
        foreach (var upgrade in (LevelUpgrades.Upgrades[])[Shield_wood, Shield_wood, Helmet_oneHit, LeftHandWeapon_glove])
            game.UpgradeTile(upgrade).Require<SquashButton>(Buy).OnClick();

        Assert.Equal(100, GameManager.i.Gold);
        Assert.Equal([Shield_wood, Helmet_oneHit], Panel.currentEquipped.Keys);
        Assert.False(game.UpgradeTile(LeftHandWeapon_glove).Require<SquashButton>(Buy).interactable);
    }

    [Fact]
    public void ResumingKeepsThePurchasesButDropsTheChoice()
    {
        game.BootToTitle(gold: 1000).StartFight().OpenUpgrades();
        Click(Helmet_oneHit, Buy);
        Click(Helmet_twoHit, Buy);
        // Both helmets are bought by now, but the later one has pushed the earlier out of the
        // choice.
        Assert.Equal([Helmet_twoHit], Worn());

        // Leaving by Resume instead of Fight applies nothing to the running fight and clears the
        // choice, yet the tiles below offer Equip, not a price.
        game.ClickAndWait(GameDriver.ResumeButton).WaitFor(GameStates.Round).OpenUpgrades();
        Assert.Equal((false, false), (WearsArmor, game.CanClick(Fight)));
        Assert.Empty(Worn());

        Click(Helmet_twoHit, "Unlocked/Equip");
        Click(Helmet_oneHit, "Unlocked/Equip");
        Assert.Equal([Helmet_oneHit], Worn());
        Assert.True(game.CanClick(Fight));
        // Pressing the worn helmet takes it off, and with nothing chosen the fight button shuts
        // again.
        Click(Helmet_oneHit, "Unlocked/Equipped");
        Assert.False(game.CanClick(Fight));
    }

    [Fact]
    public void AfterALostCoopFightBothPlayersAreEquippedAgainstTheSameEnemies()
    {
        const string LoseScreenEquip = "Level End/Lose Buttons/Equip Button";
        game.BootToTitle(levelsBeaten: 3, gold: 400).ClickAndWait(UiManager.ModeList + "/Single/SubMode/Coop").OpenLevelSelect("Classic").PickLevel(0);
        game.WaitFor(GameStates.Round);
        var enemies = Enemies();

        game.LoseFight().DismissAlerts().ClickAndWait(LoseScreenEquip);
        Click(Helmet_oneHit, Buy);
        // Replay leaves the panel without applying the helmet just bought, so the next fight
        // starts unarmored.
        game.ClickAndWait("Pause Menu/Panel/Replay Button").WaitFor(GameStates.Round);
        Assert.False(WearsArmor);

        game.LoseFight().DismissAlerts().ClickAndWait(LoseScreenEquip);
        Click(Helmet_oneHit, "Unlocked/Equip");
        game.ClickAndWait(Fight).WaitFor(GameStates.Round);
        Assert.Equal(2, LoadedLevelManager.I.teamOneControllers.Count(player => player.Owner.GetInChildren<Armor>() != null));
        // Gear given to the players must not change what the enemies carry.
        Assert.Equal(enemies, Enemies());
        Assert.Empty(GameManager.i.EquipData(isCoop: false));

        // Counts the attachments on each enemy in controller order, a cheap fingerprint for
        // comparing the same level before and after.
        static int[] Enemies() => [.. LoadedLevelManager.I.teamTwoControllers.Select(enemy => enemy.Owner.GetAllInChildren<AttachementBase>().Count)];
    }

    private void Click(LevelUpgrades.Upgrades upgrade, string button) => game.Click(game.UpgradeTile(upgrade).Child(button));

    /// <summary>
    /// currentEquipped keeps a flag beside each upgrade, and only those whose flag is set are
    /// chosen for the next fight.
    /// </summary>
    private IEnumerable<LevelUpgrades.Upgrades> Worn() => Panel.currentEquipped.Where(choice => choice.Value).Select(choice => choice.Key);
}
