namespace GlassJaw;

/// <summary>The best result on one campaign level. Any star means that it is beaten.</summary>
public sealed class LevelProgressData
{
    public int starsAchieved;
}
