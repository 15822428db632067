namespace GlassJaw.Engine;

/// <summary>What the player said when asked for a review.</summary>
public enum ReviewAnswer { Ok, RemindLater, Cancel }
