namespace GlassJaw;

/// <summary>The colours of the spots on bonus targets.</summary>
public sealed class BonusBallSpotConfig : Asset
{
    public Color bonusSpriteColor, bonusOutlineColor, woodSpriteColor, woodOutlineColor, metalSpriteColor, metalOutlineColor;
}
