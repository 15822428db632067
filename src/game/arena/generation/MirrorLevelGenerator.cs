namespace GlassJaw;

/// <summary>Turns a level into a fight against copies of the player's own side, in a symmetric arena.</summary>
public static class MirrorLevelGenerator
{
    public static LevelData Generate(LevelData onePlayerLevel)
    {
        var level = Copier.Copy(onePlayerLevel);
        level.teamTwoPrefabs = level.teamOnePrefabs.ConvertAll(fighter => fighter.Clone());

        var objects = level.arenaObjects;
        RemoveArenaObjectsOnSide(objects, Sides.Right);
        for (var index = objects.Count - 1; index >= 0; index--)
        {
            if (objects[index].IsNamedLike("ice"))
                continue;

            var mirrored = objects[index].Clone();
            mirrored.changeSides = true;
            objects.Add(mirrored);
        }

        return level;
    }

    /// <summary>Removes only the last object of that side.</summary>
    public static bool RemoveArenaObjectsOnSide(List<PrefabData> arenaObjects, Sides side) => arenaObjects.RemoveLast(entry => entry.IsOn(side));
}
