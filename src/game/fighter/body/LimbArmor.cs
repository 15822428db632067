namespace GlassJaw;

/// <summary>Marks a limb that wears armour. While the armour is whole, strikes and spikes leave the limb itself alone.</summary>
public sealed class LimbArmor : Component
{
    public bool armorActive;
}
