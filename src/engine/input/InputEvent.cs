namespace GlassJaw.Engine;

/// <summary>One thing that the player or the window system did. Positions are pixels from the window's top left.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind, Key Key = Key.None, long Pointer = 0, Vector2 Position = default, Vector2 Scroll = default, string Text = "")
{
    /// <summary>The pointer number of the mouse; fingers have others.</summary>
    public const long Mouse = 0;
}
