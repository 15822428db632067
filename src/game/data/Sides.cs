namespace GlassJaw;

/// <summary>One or both of a mirrored pair: of limbs, or of an arena's halves.</summary>
public enum Sides { Both, Left, Right }
