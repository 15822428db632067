namespace GlassJaw;

/// <summary>The sprites of a fighter's limbs.</summary>
public sealed class SpriteSet : Asset
{
    public List<LimbSprite> limbSprites = [];
}
