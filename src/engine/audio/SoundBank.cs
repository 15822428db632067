namespace GlassJaw.Engine;

/// <summary>A file of sound groups, by name, that play on one bus.</summary>
public sealed class SoundBank : Asset
{
    public string bus = "";
    public Dictionary<string, SoundGroup> groups = [];
}
