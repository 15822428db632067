namespace GlassJaw;

/// <summary>A weight for each arena.</summary>
public sealed class ArenaDictionary : SerializedDictionary<ArenaData.Arena, float>;
