namespace GlassJaw;

/// <summary>A weight for each shield.</summary>
public sealed class ShieldDictionary : SerializedDictionary<CharacterData.Shield, float>;
