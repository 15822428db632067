namespace GlassJaw;

/// <summary>Marks a row of <see cref="LevelIcon"/>s with the screen whose pages they stand for.</summary>
public sealed class Tracker : Component
{
    public enum TrackerTypes { levels, customization }

    public TrackerTypes trackerType;
}
