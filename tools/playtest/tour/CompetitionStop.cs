/*
 * Starts just short of the competition's price in stars, so that a single won fight unlocks it.
 * The lock is checked first, then the alert after the win leads back to the menu, where the
 * competition is opened and fought.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>The daily competition: locked, earned, announced, and fought with the keys to its result.</summary>
public sealed class CompetitionStop : TourStop
{
    /// <summary>
    /// The tab's path ends in a space, and a number completes it: Tab + 1 is the competition's, Tab
    /// + 0 the first.
    /// </summary>
    private const string Tab = UiManager.ModeList + "/Tabs Bottom/Tab ", Play = UiManager.ModeList + "/Comp/Mode/Daily/Mode/Unlocked/Play";

    public override string Name => "competition";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        // One flawless level short, counting the tutorial's star.
        var levels = (GameDriver.Catalogue.compModes[0].starsToUnlock - 2) / 3;
        // The division rounds down. For a price of 30 it gives 9 levels, which is 27 stars and the
        // tutorial's one, and a win worth three then passes 30.
        game.BootToTitle(levels, edit: GameDriver.HasSeenTheShop).ClickAndWait(Tab + 1).Run(0.3f);
        Expect(!game.CanClick(Play), "the competition has to be earned");
        shoot("locked");

        game.ClickAndWait(Tab + 0).Run(0.3f);
        game.StartFight().WinFight();
        shoot("alert");
        game.ClickAndWait("Level End/Alert/Panel/Take Me There Button").WaitFor(GameStates.TitleScreen).ClickAndWait(Tab + 1).Run(0.3f);
        shoot("open");

        game.ClickAndWait(Play).WaitFor(GameStates.Round);
        shoot("fight");
        game.FightWithKeys(GameManager.i.teamOneOffenseKey);
        game.WaitFor(GameStates.FightEnd).Run(0.5f);
        shoot("result");
        game.ClickAndWait("Win Menu/Panel/Home Button").WaitFor(GameStates.TitleScreen);
    }
}
