namespace GlassJaw;

/// <summary>The categories of cosmetics. The names are keys in the save file.</summary>
public enum EquippableType { playerColor, waist, eyes, face }
