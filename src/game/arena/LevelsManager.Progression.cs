namespace GlassJaw;

// Arena 0 of every mode is the dojo. Level numbers start at 1 with the first level of arena 1.
public sealed partial class LevelsManager
{
    /// <summary>The level that was last worked out to be next.</summary>
    [Transient] public int workingArenaIndex, workingLevelIndex, workingLevelNumber;

    /// <summary>The level after the furthest one that has a star.</summary>
    public void SetNextInProgressionWorkingArenaAndLevelVars(int modeIndex, bool includeTutorial, bool isCoop)
    {
        if (modeIndex == 0 && includeTutorial && Stars(0, isCoop: false, 0, 0) <= 0)
        {
            SetWorking(0, 0, 0);
            return;
        }

        var (arena, level) = Stars(modeIndex, isCoop, 1, 0) <= 0 ? (1, 0) : LevelAfterFurthest(modeIndex, includeTutorial, isCoop);
        SetWorking(arena, level, GetLevelNumberByIndexes(modeIndex, arena, level));
    }

    /// <summary>The level after the loaded one. A bonus level stands in front of the level whose number it has.</summary>
    public void SetNextInCountWorkingArenaAndLevelVars(int modeIndex)
    {
        var loaded = LoadedLevelManager.I;
        var arenas = gameModes[modeIndex].arenas;
        var number = loaded.levelNumber + (loaded.levelType == LoadedLevelManager.LevelType.bonus ? 0 : 1);
        var perArena = arenas[1].levels.Count;
        var arena = (int)MathF.Ceiling(number / (float)perArena);
        var level = number - perArena * (arena - 1) - 1;
        if (arenas.ElementAtOrDefault(arena)?.levels.ElementAtOrDefault(level) != null)
            SetWorking(arena, level, number);
        else
            SetWorking(arenas.Count - 1, arenas[^1].levels.Count - 1, loaded.levelNumber);
    }

    public int GetFurthestProgressArenaIndex(int modeIndex, bool includeTutorial, bool isCoop) =>
        StarredLevels(modeIndex, isCoop)
            .Where(level => level.Stars > 0 && (includeTutorial || modeIndex != 0 || level.Arena != 0))
            .Select(level => level.Arena)
            .LastOrDefault(modeIndex <= 0 && includeTutorial ? 0 : 1);

    /// <summary>With <paramref name="commit"/>, the working level also becomes the loaded level's place in the campaign.</summary>
    public LevelData GetLevelDataFromWorkingArenaAndLevelVars(bool commit)
    {
        var loaded = LoadedLevelManager.I;
        if (commit)
            (loaded.arenaIndex, loaded.levelIndex, loaded.levelNumber) = (workingArenaIndex, workingLevelIndex, workingLevelNumber);
        return GetLevelData(workingArenaIndex, workingLevelIndex);
    }

    public int GetLevelNumberByIndexes(int modeIndex, int arenaIndex, int levelIndex) =>
        gameModes[modeIndex].arenas[1].levels.Count * (arenaIndex - 1) + levelIndex + 1;

    /// <summary>Counts only the levels that award stars; 0 for any other.</summary>
    public int GetLevelNumberFromArenaAndLevelIndex(int modeIndex, int arenaIndex, int levelIndex) =>
        StarredLevels(modeIndex, isCoop: false).Where(level => level.Arena > 0).ToList()
            .FindIndex(level => level.Arena == arenaIndex && level.Level == levelIndex) + 1;

    /// <summary>The dojo is played alone, so its stars are in the solo table for co-op too.</summary>
    public bool AreAllLevelsBeaten(int modeIndex, bool isCoop) =>
        StarredLevels(modeIndex, isCoop).All(level => Stars(modeIndex, isCoop && level.Arena != 0, level.Arena, level.Level) > 0);

    public bool IsLoadedLevelLastLevel()
    {
        var arenas = WorldData().arenas;
        return LoadedLevelManager.I.arenaIndex == arenas.Count - 1 && LoadedLevelManager.I.levelIndex == arenas[^1].levels.Count - 1;
    }

    public int GetNumberOfStarsAchieved(int modeIndex, bool isCoop) => StarredLevels(modeIndex, isCoop).Sum(level => level.Stars);

    public int GetNumberOfStarsAchievedAllModes() =>
        Enumerable.Range(0, gameModes.Count).Sum(mode => GetNumberOfStarsAchieved(mode, false) + GetNumberOfStarsAchieved(mode, true));

    public int GetNumberOfAchievableStars(int modeIndex) => gameModes[modeIndex].arenas.Sum(arena => arena.levels.Sum(level => level.maxStars));

    private static int Stars(int modeIndex, bool isCoop, int arena, int level) => GameManager.i.GetLevelProgressData(modeIndex, isCoop)[arena][level].starsAchieved;

    /// <summary>The levels that award stars, in order, with the stars held on each.</summary>
    private IEnumerable<(int Arena, int Level, int Stars)> StarredLevels(int modeIndex, bool isCoop) =>
        from arena in gameModes[modeIndex].arenas.Index()
        from level in arena.Item.levels.Index()
        where level.Item.maxStars > 0
        select (arena.Index, level.Index, Stars(modeIndex, isCoop, arena.Index, level.Index));

    private (int Arena, int Level) LevelAfterFurthest(int modeIndex, bool includeTutorial, bool isCoop)
    {
        var arenas = gameModes[modeIndex].arenas;
        var arena = GetFurthestProgressArenaIndex(modeIndex, includeTutorial, isCoop);
        var level = StarredLevels(modeIndex, isCoop).LastOrDefault(level => level.Arena == arena && level.Stars > 0).Level;
        return level < arenas[arena].levels.Count - 1 ? (arena, level + 1)
            : arena == arenas.Count - 1 ? (arena, level)
            : (arena + 1, 0);
    }

    private void SetWorking(int arena, int level, int number) => (workingArenaIndex, workingLevelIndex, workingLevelNumber) = (arena, level, number);
}
