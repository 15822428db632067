namespace GlassJaw;

public sealed partial class GameManager
{
    public List<List<LevelProgressData>> GetLevelProgressData(int modeIndex, bool isCoop) => []; // TODO

    public Dictionary<string, Dictionary<int, Dictionary<int, Dictionary<LevelUpgrades.Upgrades, bool>>>> EquipData(bool isCoop) => []; // TODO
}
