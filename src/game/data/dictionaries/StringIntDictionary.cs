namespace GlassJaw;

/// <summary>Whole numbers by name.</summary>
public sealed class StringIntDictionary : SerializedDictionary<string, int>;
