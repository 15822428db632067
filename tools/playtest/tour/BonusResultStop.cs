/*
 * Starts a bonus level from a save far enough on, and lets it run out untouched.
 */
namespace GlassJaw.Playtest;

/// <summary>The display and the result of a bonus level.</summary>
public sealed class BonusResultStop : TourStop
{
    public override string Name => "bonus-result";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle(levelsBeaten: 40, bonusLevels: true, edit: GameDriver.HasSeenTheShop).StartFight().Run(1);
        shoot("round");
        // A clickable button is not enough: the picture also waits for the game to come to rest.
        game.RunUntil("the bonus result is in", () => game.CanClick(GameDriver.BonusHomeButton) && game.IsAtRest, timeout: 60);
        shoot("result");
    }
}
