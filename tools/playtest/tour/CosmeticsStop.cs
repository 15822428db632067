/*
 * Spends a known sum on the cosmetics screen and then starts a fight in what was bought. The ad's
 * item comes first, and the gold is counted once at the end, so a charge for that item would show
 * up there.
 */
namespace GlassJaw.Playtest;

/// <summary>Every page of the cosmetics screen, purchases for gold and for an ad, the other wearers, and the new look in a fight.</summary>
public sealed class CosmeticsStop : TourStop
{
    /// <summary>
    /// Tile numbers within a category's page, so they have to follow the catalogue's order.
    /// </summary>
    private const int Pink = 5, BlackBelt = 14, DemonEyes = 13, Horns = 12;

    public override string Name => "cosmetics";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.TurnAdsOn().BootToTitle(levelsBeaten: 3, gold: 11400).OpenCosmetics().Run(1);
        shoot("colors");
        game.Click(game.CosmeticTile(Pink).Child("Locked/RV"));
        game.WatchAd();

        foreach (var (category, item) in ((EquippableType, int)[])[(EquippableType.waist, BlackBelt), (EquippableType.eyes, DemonEyes), (EquippableType.face, Horns)])
        {
            // CosmeticTile is given no category, so the page has to be turned before the tile is
            // looked up. The picture is taken before the purchase.
            game.TurnToPage(category).TryOn(item);
            game.Run(0.6f);
            shoot($"{category}-tried-on");
            game.Click(game.CosmeticTile(item).Child("Locked/Unlock"));
            game.Run(0.25f);
        }

        shoot("bought");
        // The three prices come to 10500 of the 11400.
        Expect(GameManager.i.Gold == 900, "three items are paid for, and the ad's is free");
        game.ClickAndWait("Customization/Switch/player2").ClickAndWait(UiManager.CustomizationGroupPath + "/Random/Toggle").Run(1);
        shoot("player-two-at-random");
        game.ClickAndWait("Customization/Switch/bots").Run(1);
        shoot("bots");

        game.ClickAndWait(GameDriver.HomeButton).WaitFor(GameManager.GameStates.TitleScreen).StartFight();
        shoot("worn-in-a-fight");
    }
}
