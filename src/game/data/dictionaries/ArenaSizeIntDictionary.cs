namespace GlassJaw;

/// <summary>A weight for each arena size.</summary>
public sealed class ArenaSizeIntDictionary : SerializedDictionary<ArenaData.ArenaSizes, float>;
