namespace GlassJaw;

/// <summary>A shield on the right forearm.</summary>
public sealed class Shield : AttachementBase; // TODO
