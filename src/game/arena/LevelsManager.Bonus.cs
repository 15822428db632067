namespace GlassJaw;

public sealed partial class LevelsManager
{
    /// <summary>Played in this order, round and round.</summary>
    public List<LevelData> bonusLevels = [];

    /// <summary>After how many of an arena's levels a bonus level is due.</summary>
    public List<float> bonusLevelsInjects = [];

    /// <summary>What each campaign mode's settings keys start with.</summary>
    public List<string> gameModePrefixs = [];

    /// <summary>Whom the player is in a bonus level, by campaign mode.</summary>
    public List<CharacterPrefabData> modeBonusLevelCharacters = [];

    public static void CalculateNextBonusLevelSettings(int modeIndex, bool isCoop)
    {
        var prefix = I.SettingsPrefix(modeIndex, isCoop);
        var inject = Advance(prefix + "bonusInjectIndex", I.bonusLevelsInjects.Count);
        Advance(prefix + "bonusLevelIndex", I.bonusLevels.Count);

        var arena = LoadedLevelManager.I.arenaIndex + (inject == 0 ? 1 : 0);
        GameManager.i.floatSettings[prefix + "nextBonusLevel"] = I.GetLevelNumberByIndexes(modeIndex, arena, 0) - 1 + I.bonusLevelsInjects[inject];

        static int Advance(string key, int count) => GameManager.i.intSettings[key] = Utils.WrapIntInRange(GameManager.i.intSettings[key] + 1, 0, count - 1);
    }

    /// <summary>For labelling the next level in the menus.</summary>
    public bool IsInjectBonusLevelNeeded(int modeIndex, int levelNumber) =>
        GameManager.i.currentGameSubMode != GameManager.GameSubMode.Coop && NextBonusLevel(modeIndex, isCoop: false) < levelNumber;

    /// <summary>For the level that has just been chosen.</summary>
    public bool IsInjectBonusLevelNeeded(int modeIndex, bool isCoop) => NextBonusLevel(modeIndex, isCoop) < LoadedLevelManager.I.levelNumber;

    /// <summary>Gives the bonus level that is due, and schedules the one after it.</summary>
    public LevelData InjectBonusLevel(int modeIndex, bool isCoop)
    {
        var level = bonusLevels[GameManager.i.intSettings[SettingsPrefix(modeIndex, isCoop) + "bonusLevelIndex"]];
        CalculateNextBonusLevelSettings(modeIndex, isCoop);
        GameManager.i.SaveBonusLevelSettings(modeIndex, isCoop);
        return level;
    }

    public string SettingsPrefix(int modeIndex, bool isCoop) => gameModePrefixs[modeIndex] + (isCoop ? "Coop" : "");

    private float NextBonusLevel(int modeIndex, bool isCoop) => GameManager.i.floatSettings[SettingsPrefix(modeIndex, isCoop) + "nextBonusLevel"];
}
