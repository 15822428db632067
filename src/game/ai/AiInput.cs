namespace GlassJaw;

/// <summary>The computer's two buttons.</summary>
public sealed class AiInput : Component; // TODO
