namespace GlassJaw.Engine;

/// <summary>Lets physics move its object.</summary>
public sealed class RigidBody : Component; // TODO
