namespace GlassJaw;

/// <summary>Marks a collider whose hits count as hits on its parent's.</summary>
public sealed class LimbPassToParent : Component;
