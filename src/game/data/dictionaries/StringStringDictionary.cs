namespace GlassJaw;

/// <summary>Texts by name.</summary>
public sealed class StringStringDictionary : SerializedDictionary<string, string>;
