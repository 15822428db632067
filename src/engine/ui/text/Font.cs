using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A typeface from a TrueType file.</summary>
[AssetFile(".ttf")]
public sealed class Font(string file) : Asset
{
    private readonly SKFont font = new(SKTypeface.FromFile(file) ?? throw new ContentException($"{file}: not a font"))
    {
        // Unhinted, so that a text keeps its shape and width at every scale.
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>The height of a capital letter, as a share of the size.</summary>
    public float CapHeight => field > 0 ? field : field = AtSize(100).Metrics.CapHeight / 100;

    public bool HasGlyph(char character) => font.ContainsGlyph(character);

    /// <summary>The one shared font object, set to that size.</summary>
    internal SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }
}
