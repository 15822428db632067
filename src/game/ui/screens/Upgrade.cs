namespace GlassJaw;

/// <summary>One offer of the upgrades panel.</summary>
public sealed class Upgrade // TODO
{
    public LevelUpgrades.Upgrades type;
}
