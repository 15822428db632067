namespace GlassJaw;

/// <summary>Periods without collisions, by name.</summary>
public sealed class StringListOfCollisionDisablingDataDictionary : SerializedDictionary<string, CollisionDisablingData>;
