namespace GlassJaw;

/// <summary>The fixed scenery of one arena in one size.</summary>
public sealed class ArenaLevelData : Asset
{
    public PrefabData backgroundPrefab = new();
    public PrefabData floorPrefab = new();
    public PrefabData leftWallPrefab = new();
    public PrefabData rightWallPrefab = new();

    /// <summary>Left out when it has no template.</summary>
    public PrefabData ceilingPrefab = new();

    public List<PrefabData> decorationPrefabs = [];
}
