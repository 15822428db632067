namespace GlassJaw;

/// <summary>Timed forces by name.</summary>
public sealed class StringListOfActiveForceDataDictionary : SerializedDictionary<string, ActiveForceData>;
