namespace GlassJaw.Engine;

/// <summary>Offers a static method to the <see cref="DeveloperConsole"/> under its own name. Its parameters are whole numbers.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConsoleCommandAttribute(string description) : Attribute
{
    public string Description { get; } = description;
}
