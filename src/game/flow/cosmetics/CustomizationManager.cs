namespace GlassJaw;

/// <summary>The catalogue of cosmetics, and who wears what.</summary>
public sealed partial class CustomizationManager : Component // TODO
{
    public List<(Template? attachmentPrefab, bool colorShopIcon)> faceEquippables = [];

    public static CustomizationManager I => Scene.FindComponent<CustomizationManager>()!;
}
