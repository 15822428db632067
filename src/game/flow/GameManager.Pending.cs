/*
 * Answers null for both player controllers, and hands out a new empty collection at each call,
 * which nothing here stores.
 */
namespace GlassJaw;

public sealed partial class GameManager
{
    public HumanidController? Player1 => null; // TODO

    public HumanidController? Player2 => null; // TODO

    public List<List<LevelProgressData>> GetLevelProgressData(int modeIndex, bool isCoop) => []; // TODO

    public Dictionary<string, Dictionary<int, Dictionary<int, Dictionary<LevelUpgrades.Upgrades, bool>>>> EquipData(bool isCoop) => []; // TODO
}
