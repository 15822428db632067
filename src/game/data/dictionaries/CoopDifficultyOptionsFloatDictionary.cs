namespace GlassJaw;

/// <summary>A weight or a cost for each way to make a co-op level harder.</summary>
public sealed class CoopDifficultyOptionsFloatDictionary : SerializedDictionary<CoopDifficultyOptions, float>;
