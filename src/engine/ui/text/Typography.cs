namespace GlassJaw.Engine;

/// <summary>What all texts share: the font, and the pictures that a <c>sprite</c> tag can name by index or by file name.</summary>
public sealed class Typography : Asset
{
    public Font font = null!;
    public List<Sprite> sprites = [];

    public static Typography Current => Content.Load<Typography>("ui/typography");
}
