/*
 * Plays the bonus levels one after another in a single game, each through a BonusRun that goes
 * home before the next begins. The first also fills the gold bar and shows its result.
 */
namespace GlassJaw.Playtest;

/// <summary>Each bonus level, each in another arena: as it starts and as it pays. Then the bar's bonus and the result.</summary>
public sealed class BonusStop : TourStop
{
    public override string Name => "bonus";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        game.BootToTitle(edit: GameDriver.HasSeenTheShop);
        foreach (var (index, level) in LevelsManager.I.bonusLevels.Index())
        {
            var name = level.Name.Split(' ')[0].ToLowerInvariant();
            // Arenas run from 1 to 6 and then repeat: index 5 gets arena 6, and index 6 gets arena
            // 1.
            var run = new BonusRun(game, level, arena: 1 + index % 6).Play(0.2f);
            shoot(name);
            run.PlayUntil(() => BonusRun.Won > 100).Play(0.25f);
            shoot(name + "-paying");

            if (index == 0)
                FillTheBar(run, shoot);
            // Ends the level now instead of playing out its time, so the bar has to be filled
            // before this.
            GameManager.i.bonusLevelTimer = 0;
            Expect(run.Finish() > 0, $"'{level.Name}' pays");
            if (index == 0)
                shoot("result");
            run.GoHome();
        }
    }

    private static void FillTheBar(BonusRun run, Action<string> shoot)
    {
        // The target is read before play goes on, because a rise in it is the sign that the bar
        // was filled.
        var (bar, firstTarget) = (UiManager.i.goldBonus, UiManager.i.goldBonus.targetGold);
        run.PlayUntil(() => bar.targetGold > firstTarget).Play(0.25f);
        Expect(bar.targetGold > firstTarget, "the bar fills");
        shoot("bar-full");
    }
}
