/*
 * Keeps the stars and the switched-on upgrades of levels in memory, with solo and coop apart, and
 * copies them to the save file. Loading compares the format number first: on a mismatch the star
 * tables are reset, otherwise each is read, cleared of impossible star counts and filled up to the
 * size of the catalogue. Table turns a mode and a coop flag into the field itself, so reading,
 * replacing and saving share one choice. LevelsManager must have its game modes before the loops
 * over the tables run.
 */
using ProgressTable = System.Collections.Generic.List<System.Collections.Generic.List<GlassJaw.LevelProgressData>>;

namespace GlassJaw;

// The stars and the upgrades of each level.
public sealed partial class GameManager
{
    /// <summary>
    /// A loaded count outside 0 to this is set to 0, not clamped: 4 becomes 0, not 3.
    /// </summary>
    private const int MostStars = 3;

    /// <summary>The format of the star tables. A save file of another format loses its stars.</summary>
    public float progressVersion = 2;

    /// <summary>By arena, then by level.</summary>
    [Transient] public ProgressTable levelProgressData = [], midbossLevelProgressData = [], bossLevelProgressData = [], mirrorLevelProgressData = [];

    [Transient] public ProgressTable levelProgressData_Coop = [], midbossLevelProgressData_Coop = [], bossLevelProgressData_Coop = [], mirrorLevelProgressData_Coop = [];

    /// <summary>By mode name, arena and level: the upgrades that are switched on there.</summary>
    [Transient] public Dictionary<string, Dictionary<int, Dictionary<int, Dictionary<LevelUpgrades.Upgrades, bool>>>> equipData = [], equipData_Coop = [];

    /// <summary>
    /// Evaluated anew by each loop, so it follows the catalogue's mode count: 4 modes give (0,
    /// false) to (3, false), then (0, true) to (3, true).
    /// </summary>
    private static IEnumerable<(int Mode, bool IsCoop)> AllTables =>
        from isCoop in new[] { false, true }
        from mode in Enumerable.Range(0, LevelsManager.i.gameModes.Count)
        select (mode, isCoop);

    /// <summary>The key of a mode's star table in the save file.</summary>
    public static string LevelProgressKey(int modeIndex, bool isCoop) =>
        modeIndex switch { 1 => "MidBoss", 2 => "Boss", 3 => "Mirror", _ => "" } + "LevelProgressData" + (isCoop ? "_Coop" : "");

    /// <summary>Mode -1 is the one being played.</summary>
    public ProgressTable GetLevelProgressData(int modeIndex, bool isCoop) => Table(modeIndex == -1 ? LevelsManager.i.currentModeIndex : modeIndex, isCoop);

    /// <summary>
    /// Swaps the list in the field through the returned ref and saves nothing; that is left to the
    /// caller.
    /// </summary>
    public void SetLevelProgressData(ProgressTable table, int modeIndex, bool isCoop) => Table(modeIndex, isCoop) = table;

    public Dictionary<string, Dictionary<int, Dictionary<int, Dictionary<LevelUpgrades.Upgrades, bool>>>> EquipData(bool isCoop) =>
        isCoop ? equipData_Coop : equipData;

    public void SaveLevelProgress(int modeIndex, bool isCoop)
    {
        // Goes along with every table, because LoadLevelProgress checks the number before it reads
        // any stars.
        Save("progressVersion", progressVersion);
        Save(LevelProgressKey(modeIndex, isCoop), Table(modeIndex, isCoop));
    }

    public void SaveEquipData(bool isCoop) => Save(EquipDataKey(isCoop), EquipData(isCoop));

    /// <summary>Gives every level of the catalogue a record. It never removes one.</summary>
    public void CreateInitialLevelProgressDataAllModes()
    {
        foreach (var (mode, isCoop) in AllTables)
        {
            // A table that already covers the catalogue is not saved again.
            if (!Pad(Table(mode, isCoop), LevelsManager.i.gameModes[mode]))
                continue;
            Log.Info("New level progress data created: " + (isCoop ? "Coop" : "Single Player"));
            SaveLevelProgress(mode, isCoop);
        }
    }

    /// <summary>Gives stars to the campaign's levels, up to a mode, an arena and a level in that arena. -1 sets no limit.</summary>
    public void DebugUnlockAllLevels(int modeIndex, int maxArenaIndex, int maxArenaMaxLevelIndex, int starsToGive, bool isCoop)
    {
        // Touches the solo campaign whatever isCoop says, and needs its first arena and level to
        // exist, so the tables must be filled before this call.
        levelProgressData[0][0].starsAchieved = 1;
        SaveLevelProgress(0, isCoop: false);
        for (var mode = 0; mode < LevelsManager.i.gameModes.Count; mode++)
        {
            var table = Table(mode, isCoop);
            // A mode that was not asked for gets 0, so the loop below, which starts at arena 1,
            // does nothing for it.
            var lastArena = modeIndex != -1 && modeIndex != mode ? 0 : maxArenaIndex == -1 ? int.MaxValue : maxArenaIndex;
            for (var arena = 1; arena <= lastArena && arena < table.Count; arena++)
            {
                // The level limit holds in the last arena alone: with limits 2 and 1, arena 1 gets
                // stars throughout and arena 2 for levels 0 and 1.
                var levels = arena == maxArenaIndex && maxArenaMaxLevelIndex != -1 ? maxArenaMaxLevelIndex + 1 : int.MaxValue;
                foreach (var level in table[arena].Take(levels))
                    level.starsAchieved = starsToGive;
            }

            SaveLevelProgress(mode, isCoop);
        }
    }

    private static string EquipDataKey(bool isCoop) => isCoop ? "equipData_Coop" : "equipData";

    /// <summary>
    /// Returns whether anything was added, which decides if the table needs saving. A table with 2
    /// arenas against a catalogue of 3 gets one empty arena, then its records.
    /// </summary>
    private static bool Pad(ProgressTable table, WorldData world)
    {
        var grew = false;
        for (; table.Count < world.arenas.Count; grew = true)
            table.Add([]);
        // Zip stops at the shorter list, so saved arenas beyond the catalogue are left alone.
        foreach (var (records, arena) in table.Zip(world.arenas))
        {
            for (; records.Count < arena.levels.Count; grew = true)
                records.Add(new LevelProgressData());
        }

        return grew;
    }

    private void LoadLevelProgress()
    {
        // The current number is also the fallback, so a file without one counts as matching and
        // its missing tables simply load empty.
        if (saveFile.Load("progressVersion", progressVersion) != progressVersion)
        {
            Log.Info("doing reset");
            ResetLevelProgressDataAllModes();
            return;
        }

        foreach (var (mode, isCoop) in AllTables)
        {
            // The field and the local name the same list, so the corrections below reach the
            // field.
            var table = Table(mode, isCoop) = saveFile.Load<ProgressTable>(LevelProgressKey(mode, isCoop), []);
            foreach (var level in table.SelectMany(arena => arena).Where(level => level.starsAchieved is < 0 or > MostStars))
                level.starsAchieved = 0;
        }

        CreateInitialLevelProgressDataAllModes();
    }

    /// <summary>
    /// Returns the field by reference, so that callers can assign a new list as well as read the
    /// present one.
    /// </summary>
    private ref ProgressTable Table(int modeIndex, bool isCoop)
    {
        switch (modeIndex)
        {
            case 1:
                return ref isCoop ? ref midbossLevelProgressData_Coop : ref midbossLevelProgressData;
            case 2:
                return ref isCoop ? ref bossLevelProgressData_Coop : ref bossLevelProgressData;
            case 3:
                return ref isCoop ? ref mirrorLevelProgressData_Coop : ref mirrorLevelProgressData;
            // Must agree with the fallback in LevelProgressKey. A -1 would end here too, so
            // GetLevelProgressData translates it first.
            default:
                return ref isCoop ? ref levelProgressData_Coop : ref levelProgressData;
        }
    }
}
