namespace GlassJaw.Engine;

/// <summary>
/// The asset is a file of its own kind, not YAML. Its class has a constructor that takes the file's full path,
/// and, if "file#entry" can be loaded, one that takes the entry's name too.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFileAttribute(string extension) : Attribute
{
    public string Extension { get; } = extension;
}
