namespace GlassJaw.Engine;

/// <summary>Objects of this class never change, so copies refer to the same one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
