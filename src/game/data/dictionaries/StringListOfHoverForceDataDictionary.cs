namespace GlassJaw;

/// <summary>Hover forces by name.</summary>
public sealed class StringListOfHoverForceDataDictionary : SerializedDictionary<string, HoverForceData>;
