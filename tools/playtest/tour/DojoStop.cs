/*
 * Goes through the demonstration's pages, takes over its fighter, and then visits the practice
 * levels from the title screen. Home is clicked first from the demonstration and later from the
 * practice level before.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>Each page of the demonstration in the middle of its move, and the three practice levels.</summary>
public sealed class DojoStop : TourStop
{
    /// <summary>
    /// One move for each page, in the order of the pages: the position here is the page's number
    /// less one. A page added or moved needs the same change here, or the wait looks for the wrong
    /// move.
    /// </summary>
    private static readonly string[] PageMoves =
        [MoveStates.OffenseDown, MoveStates.BothDown, MoveStates.OffenseDoubleDownHold, MoveStates.DefenseDoubleDownCharge, MoveStates.DefenseDoubleDown];

    public override string Name => "dojo";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootWithEveryPractice().OpenDemonstration();
        foreach (var (page, move) in PageMoves.Index())
        {
            game.RunUntil($"page {page + 1} shows its move", () => GameManager.i.Player1.Animator!.IsInState(move));
            // The state has only just begun, so this lets the move get under way.
            game.Run(0.22f);
            shoot($"page-{page + 1}");
            game.Click("How To Play/Heading/Next Button");
        }

        game.ClickAndWait("How To Play/Take Over").Run(1);
        shoot("taken-over");

        foreach (var slot in (int[])[1, 2, 3])
        {
            game.ClickAndWait(GameDriver.HomeButton).WaitFor(GameStates.TitleScreen).EnterDojo(slot).Run(1);
            game.Tap(GameManager.i.teamOneOffenseKey, 1.1f);
            game.Run(1);
            shoot($"practice-{slot}");
        }
    }
}
