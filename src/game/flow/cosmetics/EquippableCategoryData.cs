namespace GlassJaw;

/// <summary>One page of the cosmetics screen.</summary>
public sealed class EquippableCategoryData
{
    public EquippableType type;
    public string displayName = "";
}
