namespace GlassJaw.Playtest;

/// <summary>Something that must hold does not.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
