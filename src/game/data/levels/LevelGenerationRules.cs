namespace GlassJaw;

/// <summary>The odds from which <see cref="LevelGenerator"/> makes a level.</summary>
public sealed class LevelGenerationRules : Asset
{
    public LevelExclusions levelExculsions = new();
    public ArenaDictionary arenaWeights = [];
    public ArenaSizeIntDictionary arenaSizeOptionWeights = [];
    public HelmetDictionary helmetOptionWeights = [];
    public FightStyleDictionary fightStyleOptionWeights = [];
    public LeftHandWeaponDictionary leftHandWeaponOptionWeights = [];
    public RightHandWeaponDictionary rightHandWeaponOptionWeights = [];
    public ShieldDictionary shieldOptionWeights = [];

    /// <summary>The chance in percent that both teams get the same loadout.</summary>
    public int symetricChance;
}
