/*
 * Sets the versus options twice, first to a choice that cannot be fought and then to one that can,
 * and plays three fights from the second. The first ends in a loss and is repeated as it was, and
 * the next ends in a win and is followed by a random one.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>The versus screen with its alerts, a fight between two people, and both kinds of rematch.</summary>
public sealed class VersusStop : TourStop
{
    public override string Name => "versus";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle(levelsBeaten: 3).OpenVersusScreen();
        shoot("options");
        game.ToggleVersus("arena size", "medium", "small").ToggleVersus("right hand", "gun").ToggleVersus("walls", "spikes")
            .ToggleVersus("fighters", "1v1", "3v3").ToggleVersus("headwear", "helmet", "helmet2hit").ToggleVersus("shield", "noshield").Run(0.45f);
        // Checked before the picture, so a missing block fails the stop and is not just seen in
        // the alerts.
        Expect(!game.CanClick(GameDriver.VersusFightButton), "options that do not go together allow no fight");
        shoot("alerts");

        // These toggles work on what the first row left and do not start afresh, so a change to
        // either row changes the options of the fight.
        game.ToggleVersus("arena size", "large").ToggleVersus("fighters", "2v2").ToggleVersus("shield", "woodshield", "metalshield")
            .ToggleVersus("arenas", "city", "forest").ToggleVersus("glove", "boxing", "bat").ToggleVersus("floor", "ice").Run(0.3f);
        shoot("random");
        game.ClickAndWait(GameDriver.VersusFightButton).WaitFor(GameStates.Round).Run(0.5f);
        shoot("fight");
        game.LoseFight(pointsWon: 3);
        shoot("result");
        game.ClickAndWait("Win Menu/Panel/Play Again Button").WaitFor(GameStates.Round).Run(0.5f);
        shoot("rematch");
        game.WinFight().ClickAndWait("Win Menu/Panel/Play Again Random Button").WaitFor(GameStates.Round).Run(0.5f);
        shoot("random-rematch");
    }
}
