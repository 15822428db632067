/*
 * Buys upgrades from a fight that is already running, returns to it, and then loses it to reach
 * the same screen from the level end. The gold is chosen to cover the four purchases with a known
 * rest.
 */
using static GlassJaw.GameManager;
using static GlassJaw.LevelUpgrades.Upgrades;

namespace GlassJaw.Playtest;

/// <summary>Upgrades bought in the middle of a fight, worn in it, and seen again from the level end.</summary>
public sealed class UpgradesStop : TourStop
{
    public override string Name => "upgrades";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle(levelsBeaten: 1, gold: 2150).StartFight().OpenUpgrades();
        shoot("offers");
        foreach (var upgrade in (LevelUpgrades.Upgrades[])[Helmet_oneHit, Helmet_twoHit, Shield_wood, LeftHandWeapon_bat])
            game.Click(game.UpgradeTile(upgrade).Child("Locked/Unlock"));
        game.Run(1.2f);
        shoot("bought");
        // The four prices come to 1700 of the 2150.
        Expect(GameManager.i.Gold == 450, "four upgrades are paid for");

        game.ClickAndWait(GameDriver.UpgradesFightButton).WaitFor(GameStates.Round);
        shoot("worn");
        game.LoseFight().DismissAlerts().Click("Level End/Lose Buttons/Equip Button");
        game.Run(1);
        shoot("from-the-level-end");
        // No picture follows: the wait itself checks that a replay can be started from here.
        game.ClickAndWait("Pause Menu/Panel/Replay Button").WaitFor(GameStates.Round);
    }
}
