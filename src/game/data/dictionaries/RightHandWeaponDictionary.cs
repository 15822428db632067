namespace GlassJaw;

/// <summary>A weight for each right-hand weapon.</summary>
public sealed class RightHandWeaponDictionary : SerializedDictionary<CharacterData.RightHandWeapon, float>;
