/*
 * Opens the developer's tools one at a time, and closes the console and the debugger before the
 * fight, where the drawing is switched on. The whole stop depends on CreateGame, which asks for a
 * development game in place of the usual one.
 */
namespace GlassJaw.Playtest;

/// <summary>The developer's tools: the console, the mediation debugger and the debug drawing.</summary>
public sealed class DebugStop : TourStop
{
    public override string Name => "debug";

    public override GameDriver CreateGame(int seed) => new(seed, development: true);

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle().RunCommand("SetGold 1250");
        // One argument that is a number and one that is not, so that the console has both to show.
        game.RunCommand("SetGold lots");
        game.Tap(Key.Backquote);
        shoot("console");
        game.Tap(Key.Escape);

        game.RunCommand("ShowMediationDebugger");
        game.Run(0.4f);
        shoot("mediation-debugger");
        game.Click("Panel/Close");
        game.Run(0.4f);

        game.StartFight();
        // The fighters exist once the fight has started, so the drawing components are added after
        // that.
        var (player, opponent) = (GameManager.i.Player1!.Owner, GameManager.i.Player2!.Owner);
        player.Add<DrawColliders>();
        opponent.Add(new HumanidDebug { debugDistances = true, debugGroundDistance = true, debugStrikeArea = true, debugStrikeAreaRadius = true });
        opponent.Add(new AiDebug { debugAttack = true, debugAttackRange = true, debugTooCloseRange = true, debugResponse = true, debugOpponentBreakerAttackRange = true });
        var edges = Scene.FindComponent<CombatDebug>()!;
        edges.debugCombat = edges.debugEdgeBuffer = true;
        // Gives the new components two steps before the picture.
        game.Step(2);
        shoot("drawing");
    }
}
