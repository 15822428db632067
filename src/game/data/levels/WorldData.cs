namespace GlassJaw;

/// <summary>One campaign mode.</summary>
public sealed class WorldData : Asset, IAfterLoad
{
    /// <summary>Also keys the mode's unlock record and its upgrades in the save file.</summary>
    public string modeName = "";

    public int starsToUnlock;

    /// <summary>The dojo, then the others in the order of <see cref="ArenaData.Arena"/>, by which the daily fight names them.</summary>
    public List<ArenaData> arenas = [];

    public void AfterLoad()
    {
        var members = Enum.GetNames<ArenaData.Arena>();
        if (arenas.Count != members.Length)
            throw new InvalidDataException($"the mode lists {arenas.Count} arenas and ArenaData.Arena has {members.Length} members; every mode lists them all");
        foreach (var (index, arena) in arenas.Index().Where(entry => entry.Item.Name != members[entry.Index]))
            throw new InvalidDataException($"arena {index} is '{arena.Name}', where ArenaData.Arena has {members[index]}");
    }
}
