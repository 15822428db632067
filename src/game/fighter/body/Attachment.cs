namespace GlassJaw;

/// <summary>Something to put on a limb when the body is built: a weapon, armour, eyes, a belt.</summary>
public sealed class Attachment
{
    public Template? prefab;

    /// <summary>From the limb's middle, along the world's axes, with the body as it is built.</summary>
    public float xOffset, yOffset;

    /// <summary>Multiplies the template's own scale.</summary>
    public Vector2 scale = Vector2.One;

    /// <summary>It becomes the limb's child; otherwise it follows the limb after animation.</summary>
    public bool parentedAttachment = true;

    /// <summary>It takes the limb's rotation; otherwise <see cref="rotation"/>.</summary>
    public bool matchBoneRotation = true;

    public float rotation;

    /// <summary>Which limbs of a pair get it.</summary>
    public Sides symetricSide;

    public bool giveLimbSpriteSortingGroup;
    public int sortingGroupOrderInLayer;
    public bool customizeColor;
    public Color customColor;
    public bool matchPlayerColor;

    /// <summary>A knife pouch takes this as its number of knives.</summary>
    public int intVar;

    public Attachment()
    {
    }

    public Attachment(Template? prefab, float xOffset, float yOffset, bool parentedAttachment, bool matchBoneRotation, Sides symetricSide,
        bool giveLimbSpriteSortingGroup, int sortingGroupOrderInLayer, bool matchPlayerColor, int intVar)
    {
        (this.prefab, this.xOffset, this.yOffset) = (prefab, xOffset, yOffset);
        (this.parentedAttachment, this.matchBoneRotation, this.symetricSide) = (parentedAttachment, matchBoneRotation, symetricSide);
        (this.giveLimbSpriteSortingGroup, this.sortingGroupOrderInLayer) = (giveLimbSpriteSortingGroup, sortingGroupOrderInLayer);
        (this.matchPlayerColor, this.intVar) = (matchPlayerColor, intVar);
    }

    public Attachment(Template? prefab, float xScale, float yScale, float xOffset, float yOffset, bool parentedAttachment, bool matchBoneRotation,
        Sides symetricSide, bool giveLimbSpriteSortingGroup, int sortingGroupOrderInLayer, bool matchPlayerColor)
        : this(prefab, xOffset, yOffset, parentedAttachment, matchBoneRotation, symetricSide, giveLimbSpriteSortingGroup, sortingGroupOrderInLayer, matchPlayerColor, 0) =>
        scale = new Vector2(xScale, yScale);

    public Attachment(Template? prefab, bool customizeColor, Color customColor, float xOffset, float yOffset, bool parentedAttachment,
        bool matchBoneRotation, Sides symetricSide, bool giveLimbSpriteSortingGroup, int sortingGroupOrderInLayer)
        : this(prefab, xOffset, yOffset, parentedAttachment, matchBoneRotation, symetricSide, giveLimbSpriteSortingGroup, sortingGroupOrderInLayer, false, 0) =>
        (this.customizeColor, this.customColor) = (customizeColor, customColor);
}
