namespace GlassJaw.Engine;

/// <summary>Broken content. The message gives file, line and reason.</summary>
public sealed class ContentException(string message) : Exception(message);
