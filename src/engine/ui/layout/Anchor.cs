namespace GlassJaw.Engine;

/// <summary>
/// The part of its parent that a rectangle holds on to, as fractions from the bottom left. A point keeps the rectangle's size
/// fixed; a span stretches it. Content writes a preset's name, [x, y] or [minX, minY, maxX, maxY].
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max) : IContentValue<Anchor>
{
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Fill = Span(0, 0, 1, 1);

    private static readonly Dictionary<string, Anchor> Presets = new()
    {
        ["TopLeft"] = Point(0, 1),
        ["Top"] = Point(0.5f, 1),
        ["TopRight"] = Point(1, 1),
        ["Left"] = Point(0, 0.5f),
        ["Center"] = Center,
        ["Right"] = Point(1, 0.5f),
        ["BottomLeft"] = Point(0, 0),
        ["Bottom"] = Point(0.5f, 0),
        ["BottomRight"] = Point(1, 0),
        ["Fill"] = Fill,
        ["FillTop"] = Span(0, 1, 1, 1),
        ["FillBottom"] = Span(0, 0, 1, 0),
        ["FillLeft"] = Span(0, 0, 0, 1),
        ["FillRight"] = Span(1, 0, 1, 1),
        ["FillWidth"] = Span(0, 0.5f, 1, 0.5f),
        ["FillHeight"] = Span(0.5f, 0, 0.5f, 1),
    };

    public Vector2 Middle => (Min + Max) / 2;
    public Vector2 Stretch => Max - Min;

    public static Anchor Point(float x, float y) => Span(x, y, x, y);

    public static Anchor Span(float minX, float minY, float maxX, float maxY) => new(new(minX, minY), new(maxX, maxY));

    public static Anchor Read(ContentNode node, ContentReader reader) =>
        node.IsScalar && Presets.TryGetValue(node.Text, out var preset) ? preset
        : (node.IsList ? reader.Read<float[]>(node) : []) switch
        {
            [var x, var y] => Point(x, y),
            [var minX, var minY, var maxX, var maxY] => Span(minX, minY, maxX, maxY),
            _ => throw node.Error($"expected [x, y], [minX, minY, maxX, maxY] or one of {string.Join(", ", Presets.Keys)}"),
        };
}
