namespace GlassJaw;

/// <summary>A weight for each helmet.</summary>
public sealed class HelmetDictionary : SerializedDictionary<CharacterData.Helmet, float>;
