namespace GlassJaw.Engine;

/// <summary>Authored data that is loaded once and shared. Whoever must change one works on a copy.</summary>
[Shared]
public abstract class Asset
{
    /// <summary>The name given in content, or else the file's.</summary>
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
