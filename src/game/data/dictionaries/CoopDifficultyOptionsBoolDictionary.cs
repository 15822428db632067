namespace GlassJaw;

/// <summary>A switch for each way to make a co-op level harder.</summary>
public sealed class CoopDifficultyOptionsBoolDictionary : SerializedDictionary<CoopDifficultyOptions, bool>;
