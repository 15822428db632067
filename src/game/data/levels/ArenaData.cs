namespace GlassJaw;

/// <summary>One arena of a campaign mode: its look in the menus, its levels, and its scenery in each size.</summary>
public sealed partial class ArenaData : Asset
{
    public enum Arena { Dojo, Ruins, Clifftop, City, Forest, Dunes, WatchTower }

    public enum ArenaSizes { Small, Medium, Large }

    /// <summary>The arena's title is the term "menus/" followed by this.</summary>
    public string arenaName = "";

    public Sprite? arenaSprite;
    public Color tipsColor;
    public List<LevelData> levels = [];
    public int uIHueShift;
    public Sprite? hudCircleBase;

    public ArenaLevelData? smallLevelData;
    public ArenaLevelData? mediumLevelData;
    public ArenaLevelData? largeLevelData;

    // Loaded on demand, for the sizes that are not held above.
    public Address<ArenaLevelData>? a_smallLevelData;
    public Address<ArenaLevelData>? a_mediumLevelData;
    public Address<ArenaLevelData>? a_largeLevelData;

    public ArenaLevelData? GetArenaLevelData(ArenaSizes size) => size switch
    {
        ArenaSizes.Small => smallLevelData,
        ArenaSizes.Large => largeLevelData,
        _ => mediumLevelData,
    };

    public Address<ArenaLevelData>? GetArenaLevelDataAddress(ArenaSizes size) => size switch
    {
        ArenaSizes.Small => a_smallLevelData,
        ArenaSizes.Large => a_largeLevelData,
        _ => a_mediumLevelData,
    };
}
