namespace GlassJaw;

/// <summary>The shape of a limb's collider.</summary>
public enum PhysShape { none, box, circle, capsule }
