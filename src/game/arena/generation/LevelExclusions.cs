namespace GlassJaw;

/// <summary>The combinations that a generated level avoids.</summary>
public sealed class LevelExclusions : Asset
{
    public List<ExclusionPair> exclusions = [];
}
