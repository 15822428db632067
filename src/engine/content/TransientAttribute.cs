namespace GlassJaw.Engine;

/// <summary>This public member, or any member of this class, is run-time state: content cannot set it and copies do not take it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
