namespace GlassJaw.Playtest;

/// <summary>The display and the result of a bonus level.</summary>
public sealed class BonusResultStop : TourStop
{
    public override string Name => "bonus-result";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle(levelsBeaten: 40, bonusLevels: true, edit: save => save.Save("hasViewedShop", true)).StartFight().Run(1);
        shoot("round");
        game.RunUntil("the bonus result is in", () => game.CanClick("Level End/Bonus Buttons/Home Button") && game.IsAtRest, timeout: 60);
        shoot("result");
    }
}
