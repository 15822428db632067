namespace GlassJaw.Engine;

/// <summary>A colour for each corner of a line of text. Content writes [top, bottom], or all four in this order.</summary>
public readonly record struct CornerColors(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight) : IContentValue<CornerColors>
{
    public CornerColors(Color top, Color bottom)
        : this(top, top, bottom, bottom)
    {
    }

    public static CornerColors Read(ContentNode node, ContentReader reader) => reader.Read<Color[]>(node) switch
    {
        [var top, var bottom] => new(top, bottom),
        [var a, var b, var c, var d] => new(a, b, c, d),
        _ => throw node.Error("expected two colours or four"),
    };
}
