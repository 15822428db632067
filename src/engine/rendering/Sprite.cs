namespace GlassJaw.Engine;

/// <summary>A picture, drawn from an SVG file.</summary>
[AssetFile(".svg")]
public sealed class Sprite(string file) : Asset
{
    public string File { get; } = file; // TODO
}
