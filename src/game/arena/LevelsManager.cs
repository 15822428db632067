namespace GlassJaw;

/// <summary>The catalogue of everything that can be played, and the questions about progress that the menus ask of it.</summary>
public sealed partial class LevelsManager : Component
{
    public enum LevelMode { normal, bonus, slowmo, teamfight, midboss, boss, icey }

    public const int MirrorModeIndex = 3;

    public static LevelsManager i = null!;

    /// <summary>Into <see cref="gameModes"/> during the campaign, into <see cref="compModes"/> during a competition.</summary>
    [Transient] public int currentModeIndex;

    /// <summary>Classic, midboss, boss and mirror: the save file and the generators rely on this order.</summary>
    public List<WorldData> gameModes = [];

    public List<CompMode> compModes = [];
    public List<CompMode> unusedCompModes = [];

    /// <summary>How far a fighter's spawn point stays from the wall and from the centre.</summary>
    public float characterSpawnBuffer;

    public float nLevelsPerUnlock;
    public GeneratedLevelData generatedLevelData = null!;
    public CoopLevelGenerationRules coopLevelGenerationRules = null!;
    public PrefabData wallRing = new(), floorWallRing = new(), ceilingRing = new();

    static LevelsManager() => Statics.OnReset(() => i = null!);

    public static LevelsManager I => i.IsAlive() ? i : i = Scene.Find("LevelsManager")?.Get<LevelsManager>()!;

    /// <summary>The first tag in this order wins.</summary>
    public static LevelMode GetLevelMode(LevelData levelData)
    {
        return Has("[bonus]") ? LevelMode.bonus
            : Has("[slowmo]") || Has("[s]") ? LevelMode.slowmo
            : Has("[i]") ? LevelMode.icey
            : Has("[teamfight]") || Has("[t]") ? LevelMode.teamfight
            : Has("[midboss]") || Has("[m]") ? LevelMode.midboss
            : Has("[boss]") || Has("[b]") ? LevelMode.boss
            : LevelMode.normal;

        bool Has(string tag) => levelData.Name.ContainsIgnoringCase(tag);
    }

    /// <summary>A key for the terms under "menus/", not a text to show.</summary>
    public static string GetLevelModeName(LevelMode levelMode) => levelMode switch
    {
        LevelMode.bonus => "bonus",
        LevelMode.slowmo => "bullet time",
        LevelMode.teamfight => "rumble",
        LevelMode.midboss => "midboss",
        LevelMode.boss => "boss",
        LevelMode.icey => "icey",
        _ => "normal",
    };

    public WorldData WorldData() => WorldData(currentModeIndex);

    public WorldData WorldData(int modeIndex) => gameModes[modeIndex];

    /// <summary>The level of that mode at the loaded arena and level indexes.</summary>
    public LevelData GetLevelData(int modeIndex) => gameModes[modeIndex].arenas[LoadedLevelManager.I.arenaIndex].levels[LoadedLevelManager.I.levelIndex];

    public LevelData GetLevelData(int arenaIndex, int levelIndex) => WorldData().arenas[arenaIndex].levels[levelIndex];

    public string GetModeName() => GetModeName(currentModeIndex);

    public string GetModeName(int modeIndex) => gameModes[modeIndex].modeName;

    public void InitLevels() { }

    protected override void OnCreate() => Claim(ref i, this);
}
