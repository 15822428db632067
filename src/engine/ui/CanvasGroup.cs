namespace GlassJaw.Engine;

/// <summary>Fades an interface object with all below it, and decides whether pointers reach them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When clear, controls below still stop a pointer but are not told of it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When clear, pointers pass through to whatever is behind.</summary>
    public bool BlocksPointers { get; set; } = true;
}
