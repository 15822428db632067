/*
 * Holds the margins that a layout group adds to its content's size through Total, and takes off
 * its own rectangle through Shrink.
 */
namespace GlassJaw.Engine;

/// <summary>Margins inside a rectangle. Content writes one number, [x, y] or [left, top, right, bottom].</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom) : IContentValue<Insets>
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets Read(ContentNode node, ContentReader reader) =>
        (node.IsScalar ? [reader.Read<float>(node)] : reader.Read<float[]>(node)) switch
        {
            [var all] => new(all, all, all, all),
            [var x, var y] => new(x, y, x, y),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw node.Error("expected one number, [x, y] or [left, top, right, bottom]"),
        };

    /// <summary>
    /// With y up, a larger bottom margin moves the centre up: left 10 and right 0 move it 5 right
    /// and narrow the area by 10.
    /// </summary>
    public Bounds Shrink(Bounds area) => new(area.Center + new Vector2(Left - Right, Bottom - Top) / 2, area.Extents - Total / 2);
}
