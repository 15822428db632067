namespace GlassJaw;

/// <summary>Impulses by name.</summary>
public sealed class StringListOfImpulseForceDataDictionary : SerializedDictionary<string, ImpulseForceData>;
