namespace GlassJaw;

/// <summary>One fighter's choice of loadout, in a versus or generated level.</summary>
public sealed record VSPrefabOptions
{
    public CharacterData.Helmet helmet;
    public CharacterData.Shield shield;
    public CharacterData.LeftHandWeapon leftHandWeapon;
    public CharacterData.RightHandWeapon rightHandWeapon;
    public CharacterData.FightStyle fightStyle;
    public CharacterData.ThrowingKnifeAmount throwingKnifeAmount;
}
