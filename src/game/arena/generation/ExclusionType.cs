namespace GlassJaw;

/// <summary>Whether two options clash anywhere in a level, or only on one fighter.</summary>
public enum ExclusionType { global, self }
