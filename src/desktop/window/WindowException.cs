namespace GlassJaw.Desktop;

/// <summary>The machine gives us nothing to show the game on. The message is fit for the player.</summary>
internal sealed class WindowException(string message) : Exception(message);
