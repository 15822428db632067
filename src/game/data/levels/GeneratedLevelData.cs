namespace GlassJaw;

/// <summary>A level that is made at run time, and so must say in which arena it is played.</summary>
public sealed class GeneratedLevelData : LevelData
{
    public ArenaData.Arena arena;
}
