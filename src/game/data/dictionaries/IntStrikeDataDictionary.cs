namespace GlassJaw;

/// <summary>Strikes by strike index.</summary>
public sealed class IntStrikeDataDictionary : SerializedDictionary<int, StrikeData>;
