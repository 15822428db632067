/*
 * Keeps the table of random cosmetics and describes each mode's bonus-level settings. Both go
 * through GameManager's save file, which must exist before anything here loads or saves.
 * LoadEquipRandomSettings reads the table and has CreateInitialEquipRandomSettings fill the gaps.
 * The bonus values live in GameManager's dictionaries; BonusSchedule only builds the SettingsGroup
 * that works on them.
 */
namespace GlassJaw;

/// <summary>The table of cosmetics that are drawn at random, and each mode's schedule of bonus levels.</summary>
public static class GameSettings
{
    private const string EquipRandomKey = "EquipRandom";
    private const int ComputerFighters = 2;

    static GameSettings() => Statics.OnReset(() => IsEquipRandom = []);

    /// <summary>For player one, player two and the computer's fighters: which cosmetics are drawn at random.</summary>
    public static List<Dictionary<EquippableType, bool>> IsEquipRandom { get; set; } = [];

    public static void CreateInitialEquipRandomSettings()
    {
        var added = false;
        for (var wearer = 0; wearer <= ComputerFighters; wearer++)
        {
            // Each pass leaves at least wearer + 1 entries, so a short saved list grows in order:
            // a list of two gains only the computer's entry.
            if (IsEquipRandom.Count == wearer)
                IsEquipRandom.Add([]);
            // The "or" is part of the pattern and binds tighter than &&, so only the computer's
            // eyes and face start as random.
            foreach (var type in Enum.GetValues<EquippableType>())
                added |= IsEquipRandom[wearer].TryAdd(type, wearer == ComputerFighters && type is EquippableType.eyes or EquippableType.face);
        }

        if (!added)
            return;
        Log.Info("New Equip Random Defaults set");
        SaveEquipRandomSettings();
    }

    public static void SaveEquipRandomSettings()
    {
        GameManager.i.saveFile.Save(EquipRandomKey, IsEquipRandom);
        GameManager.i.doSyncSaveFile = true;
    }

    /// <summary>
    /// Emptying the table first makes each TryAdd succeed, so the defaults are saved every time.
    /// </summary>
    public static void ResetEquipRandomSettings()
    {
        IsEquipRandom = [];
        CreateInitialEquipRandomSettings();
    }

    public static void CreateInitialBonusLevelSettings(bool isCoop)
    {
        for (var mode = 0; mode < LevelsManager.i.gameModePrefixs.Count; mode++)
            BonusSchedule(mode, isCoop).Load(GameManager.i.saveFile);
    }

    internal static void LoadEquipRandomSettings()
    {
        IsEquipRandom = GameManager.i.saveFile.Load<List<Dictionary<EquippableType, bool>>>(EquipRandomKey, []);
        CreateInitialEquipRandomSettings();
    }

    internal static SettingsGroup BonusSchedule(int modeIndex, bool isCoop)
    {
        // Needs at least one spacing, since the first is the default for nextBonusLevel. A saved
        // index has to fit its list: with five bonus levels, 0 to 4 pass.
        var prefix = LevelsManager.i.SettingsPrefix(modeIndex, isCoop);
        var spacings = LevelsManager.i.bonusLevelsInjects;
        return new SettingsGroup()
            .Add(GameManager.i.floatSettings, prefix + "nextBonusLevel", spacings[0])
            .Add(GameManager.i.intSettings, prefix + "bonusLevelIndex", 0, IsBonusLevelIndex)
            .Add(GameManager.i.intSettings, prefix + "bonusInjectIndex", 0, index => index >= 0 && index < spacings.Count);
    }

    internal static bool IsBonusLevelIndex(int index) => index >= 0 && index < LevelsManager.i.bonusLevels.Count;
}
