namespace GlassJaw;

/// <summary>A mark on the face; without a template, none.</summary>
public sealed class FaceEquippable : Equippable
{
    public Template? attachmentPrefab;

    /// <summary>The mark and its icon take the fighter's colour.</summary>
    public bool colorShopIcon;
}
