/*
 * Visits three kinds of fight in one game, so each has to be left before the next can be chosen.
 * The bonus level runs to its own end, co-op is given up through the pause menu, and the
 * competition is won.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>The displays and results of a bonus level, of co-op, and of the daily competition.</summary>
public sealed class OtherFightsStop : TourStop
{
    public override string Name => "other-fights";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        // Marks the shop as seen before the game boots, by writing to the save itself.
        game.BootToTitle(levelsBeaten: 40, bonusLevels: true, edit: save => save.Save("hasViewedShop", true)).StartFight().Run(1);
        shoot("bonus");
        // Nothing is played here: the wait lasts until the level is over and its result has
        // stopped moving.
        game.RunUntil("the bonus result is in", () => game.CanClick("Level End/Bonus Buttons/Home Button") && game.IsAtRest, timeout: 60);
        shoot("bonus-result");

        game.ClickAndWait("Level End/Bonus Buttons/Home Button").ClickAndWait(UiManager.ModeList + "/Single/SubMode/Coop").StartFight();
        Expect(game.ScreensShown().Contains(UiManager.TwoPlayerControls), "co-op has controls for two");
        shoot("co-op");

        game.ClickAndWait("Gameplay Ui/Panel/Pause Button").ClickAndWait("Pause Menu/Panel/Home Button");
        game.ClickAndWait(UiManager.ModeList + "/Tabs Bottom/Tab 1").Run(0.5f);
        game.ClickAndWait(UiManager.ModeList + "/Comp/Mode").WaitFor(GameStates.Round);
        shoot("competition");
        game.WinFight(pointsConceded: 1);
        shoot("competition-result");
    }
}
