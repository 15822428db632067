namespace GlassJaw;

/// <summary>A weight for each left-hand weapon.</summary>
public sealed class LeftHandWeaponDictionary : SerializedDictionary<CharacterData.LeftHandWeapon, float>;
