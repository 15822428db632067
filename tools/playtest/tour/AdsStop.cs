/*
 * Plays one game through its ads in a fixed order, since the revive needs a lost fight and the
 * doubler a won one. The services are set up before the boot, then the menu's promotion is folded
 * away, a lost fight is revived by an ad, and the same fight is won.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>With every service switched on: the promotion, a revive for an ad, the coin doubler and the review prompt.</summary>
public sealed class AdsStop : TourStop
{
    public override string Name => "ads";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.Build = new() { ConsentRegion = "GDPR", StorePageUrl = "https://example.com/store" };
        game.SetRemoteSettings($$"""{"ReviewTimeBeforeFirst": 0, {{GameDriver.Promotion}}}""");
        game.TurnAdsOn().BootToTitle(levelsBeaten: 2, gold: 600).Run(0.5f);
        shoot("promotion");
        // Taken while the card is open. After it folds, anything newly clickable was hidden
        // before, and that may be the card's own tab and nothing else.
        var besideTheCard = game.Clickable();
        game.Click("Root/CrossPromo/Open/Close");
        game.Run(0.5f);
        shoot("promotion-folded");
        Expect(game.Clickable().Except(besideTheCard).ToList() is [{ Name: "Tab" }], "the promotion covers none of the menu's buttons");

        game.StartFight();
        // Kept for both ends of the fight: one point short of a win here, and one short of a loss
        // after the revive.
        var maxScore = LoadedLevelManager.I.MaxScore;
        game.LoseFight(pointsWon: maxScore - 1).Run(2.5f);
        shoot("revive");
        game.ClickAndWait("Revive/Grouper/Options/RV").Run(0.5f);
        shoot("consent");
        game.Click("Panel/Allow");
        game.Run(2);
        shoot("house-card");
        game.Run(4);
        shoot("house-card-watched");
        game.WatchAd();
        game.WaitFor(GameStates.Round);
        shoot("revived");

        game.WinFight(pointsConceded: maxScore - 1);
        shoot("review");
        game.Click("Panel/Later");
        game.Run(0.5f);
        game.DismissAlerts();
        shoot("coin-doubler");
        game.Click("Level End/Win Panel/Gold Panel/Increase");
        game.WatchAd();
        game.Run(1.5f);
        shoot("coins-doubled");
        // 600 to start with and 600 earned, so a star's gold is 100 here.
        Expect(GameManager.i.Gold == 1200, "one star's gold is paid six times over");
    }
}
