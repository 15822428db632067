namespace GlassJaw;

/// <summary>Marks a root that holds managers for the whole run. No scene is ever unloaded, so it has nothing to do.</summary>
public sealed class Managers : Component;
