namespace GlassJaw.Engine;

/// <summary>Keeps an object out of its parent's <see cref="LayoutGroup"/>, so that its own anchor places it.</summary>
public sealed class IgnoreLayout : Component;
