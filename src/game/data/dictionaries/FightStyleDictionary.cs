namespace GlassJaw;

/// <summary>A weight for each fight style.</summary>
public sealed class FightStyleDictionary : SerializedDictionary<CharacterData.FightStyle, float>;
