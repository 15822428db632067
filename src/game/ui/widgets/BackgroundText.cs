namespace GlassJaw;

/// <summary>Marks the banner that stands behind the fighters.</summary>
public sealed class BackgroundText : Component;
