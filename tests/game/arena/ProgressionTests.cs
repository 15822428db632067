/*
 * Checks how stars and level counting choose the next level, in solo and coop. Win writes a star
 * straight into the saved progress, and the selection methods of LevelsManager leave their answer
 * in its working arena, level and number, which Working reads as one tuple. Arena 0 is the
 * tutorial, and the arenas after it hold eight levels each.
 */
namespace GlassJaw.Tests;

public sealed class ProgressionTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().BootToTitle();

    /// <summary>
    /// Clears the tutorial star, so that each test starts with the tutorial unbeaten.
    /// </summary>
    public ProgressionTests() => GameManager.i.GetLevelProgressData(0, isCoop: false)[0][0].starsAchieved = 0;

    private static LevelsManager Levels => LevelsManager.I;
    private static LoadedLevelManager Loaded => LoadedLevelManager.I;
    private static (int, int, int) Working => (Levels.workingArenaIndex, Levels.workingLevelIndex, Levels.workingLevelNumber);

    /// <summary>Classic's arenas after the dojo, each with eight levels.</summary>
    private static int Arenas => Levels.WorldData(0).arenas.Count - 1;

    private static int LevelCount => Arenas * 8;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNextLevelFollowsTheFurthestStar()
    {
        Assert.Equal((0, 0, 0), Next(coop: true));

        // The star is won in solo, yet coop moves on too, since the tutorial counts for both.
        Win(0, 0);
        Assert.Equal((1, 0, 1), Next(coop: true));

        Win(1, 0);
        Win(2, 3);
        // Unbeaten levels before the furthest star are passed over. Numbers run on across arenas,
        // so arena 2, level 4 is 8 + 4 + 1 = 13.
        Assert.Equal((2, 4, 13), Next());
        Win(2, 7);
        Assert.Equal((3, 0, 17), Next());
        Win(Arenas, 7);
        Assert.Equal((Arenas, 7, LevelCount), Next());
        Assert.Equal((1, 0, 1), Next(coop: true));

        static (int, int, int) Next(bool coop = false)
        {
            Levels.SetNextInProgressionWorkingArenaAndLevelVars(0, includeTutorial: true, coop);
            return Working;
        }
    }

    [Fact]
    public void CoopCanBeBeatenThoughTheTutorialIsPlayedAlone()
    {
        for (var number = 0; number < LevelCount; number++)
            Win(1 + number / 8, number % 8, coop: true);
        Assert.False(Levels.AreAllLevelsBeaten(0, isCoop: true));

        Win(0, 0);

        Assert.True(Levels.AreAllLevelsBeaten(0, isCoop: true));
        Assert.False(Levels.AreAllLevelsBeaten(0, isCoop: false));
        Assert.Equal(LevelCount + 1, Levels.GetNumberOfStarsAchievedAllModes());
    }

    [Fact]
    public void PressingNextWalksTheModeWithBonusLevelsInBetween()
    {
        Levels.bonusLevelsInjects = [3, 7];
        // The first bonus is due once level 3 is played. It carries the number of the level it
        // delays, so a bonus numbered 4 comes before level 4 itself.
        GameManager.i.floatSettings[Levels.SettingsPrefix(0, false) + "nextBonusLevel"] = 3;
        var (played, bonusesBefore) = (new List<int>(), new List<int>());

        while (played.Count < LevelCount + 1)
        {
            Levels.SetNextInCountWorkingArenaAndLevelVars(0);
            var level = Levels.GetLevelDataFromWorkingArenaAndLevelVars(commit: true);
            LevelBuilder.SetLevelType(Levels.IsInjectBonusLevelNeeded(0, isCoop: false) ? Levels.InjectBonusLevel(0, isCoop: false) : level);
            (Loaded.levelType == LoadedLevelManager.LevelType.bonus ? bonusesBefore : played).Add(Loaded.levelNumber);
        }

        // One press past the end stays on the last level, so its number appears twice.
        Assert.Equal([.. Enumerable.Range(1, LevelCount), LevelCount], played);
        Assert.Equal(Enumerable.Range(1, LevelCount / 4).Select(n => 4 * n), bonusesBefore);
        Assert.True(Levels.IsLoadedLevelLastLevel());
    }

    private static void Win(int arena, int level, bool coop = false) => GameManager.i.GetLevelProgressData(0, coop)[arena][level].starsAchieved = 1;
}
