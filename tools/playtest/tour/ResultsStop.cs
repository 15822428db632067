/*
 * Loses, narrowly wins and then replays one boss fight, with the stars set so that the replay is
 * what unlocks the second mode. TwoStarsShort prepares that save before the boot, and the alert
 * and the announcement at the end depend on it.
 */
using static GlassJaw.GameManager;

namespace GlassJaw.Playtest;

/// <summary>The other ways in which a one-player fight ends: a loss, a better replay, an alert, a mode unlocked.</summary>
public sealed class ResultsStop : TourStop
{
    public override string Name => "results";

    public override void Visit(GameDriver game, Action<string> shoot)
    {
        // Two stars short of the second mode, with a boss up next.
        game.BootToTitle(levelsBeaten: 15, starsEach: 2, edit: save => save.Save(LevelProgressKey(0, false), TwoStarsShort(save)));
        game.StartFight().Run(0.2f);
        shoot("boss-banner");

        game.PlayTo(1, 2).Run(0.5f);
        shoot("pips");
        game.LoseFight(pointsWon: 1);
        shoot("lost");

        // One star leaves the total one short. The flawless replay adds two more, which takes it
        // past the price.
        game.ClickAndWait(GameDriver.TryAgainButton).WinFight(pointsConceded: LoadedLevelManager.I.MaxScore - 1);
        shoot("one-star");
        game.ClickAndWait(GameDriver.ReplayButton).WinFight();
        shoot("alert");

        game.Click("Level End/Alert/Panel/Take Me There Button");
        game.RunUntil("the mode is announced", () => InfoManager.I.modeToUnlockName != "");
        game.Run(0.7f);
        shoot("mode-unlock");
        game.WaitFor(GameStates.TitleScreen);
        shoot("mode-unlocked");
    }

    private static List<List<LevelProgressData>> TwoStarsShort(SaveFile save)
    {
        var table = save.Load<List<List<LevelProgressData>>>(LevelProgressKey(0, false), []);
        var wanted = Content.Load<WorldData>("levels/modes#midboss").starsToUnlock - 2;
        // The first arena's records count towards the sum but are left as they are.
        foreach (var level in table.Skip(1).SelectMany(arena => arena))
        {
            // Counted again for each level, as the last step may have changed it. With 31 stars
            // and 29 wanted, the first two levels lose one each, and the rest see a surplus of 0.
            var surplus = table.SelectMany(arena => arena).Sum(record => record.starsAchieved) - wanted;
            level.starsAchieved -= Math.Sign(surplus);
        }

        return table;
    }
}
