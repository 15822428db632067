namespace GlassJaw;

/// <summary>The bar of a bonus level that fills as gold is won.</summary>
public sealed class GoldBonus : Component
{
    public void InitializeForLevel() { } // TODO

    public void UpdateBonus() { } // TODO
}
