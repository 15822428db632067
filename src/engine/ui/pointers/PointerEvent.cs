namespace GlassJaw.Engine;

/// <summary>The mouse or a finger, and where it is on the canvas.</summary>
public readonly record struct PointerEvent(long Pointer, Vector2 Position);
