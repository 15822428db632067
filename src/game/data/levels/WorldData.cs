namespace GlassJaw;

/// <summary>One campaign mode.</summary>
public sealed class WorldData : Asset
{
    /// <summary>Also keys the mode's unlock record and its upgrades in the save file.</summary>
    public string modeName = "";

    public int starsToUnlock;
    public List<ArenaData> arenas = [];
}
