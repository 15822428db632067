namespace GlassJaw;

/// <summary>One offer of the upgrades panel.</summary>
public sealed class Upgrade
{
    public LevelUpgrades.Upgrades type;
    public int goldCost;
    public Sprite? displaySprite;

    /// <summary>What is taken off when this is put on.</summary>
    public List<LevelUpgrades.Upgrades> conflicts = [];

    public IconPose spriteSettings = new();

    /// <summary>Fits a piece of gear, which is drawn for the arena, to its tile.</summary>
    public sealed class IconPose
    {
        public Vector2 scale = Vector2.One;
        public float rotation;
    }
}
