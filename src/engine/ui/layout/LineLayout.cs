/*
 * Measures and places children along one axis, 0 across or 1 up, and aligns them on the other.
 * ContentSize gives the base class the block that it positions; Arrange then walks an edge through
 * it, handing each child a slot.
 */
namespace GlassJaw.Engine;

/// <summary>Children in one line; see <see cref="Row"/> and <see cref="Column"/>.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    /// <summary>Starts from the right, or from the bottom.</summary>
    public bool reverse;

    /// <summary>Shares the spare room out among the children, each of which is aligned within its share.</summary>
    public bool expand;

    public float Spacing { get; set; }

    private protected override Vector2 ContentSize
    {
        get
        {
            var (total, count) = (Vector2.Zero, 0);
            foreach (var child in Owner.Children)
            {
                if (!TakesPart(child))
                    continue;
                var size = child.Rect.ActualSize;
                // Spacing goes only between children: three of 50 with a spacing of 10 take 170.
                total[axis] += size[axis] + (count++ > 0 ? Spacing : 0);
                total[1 - axis] = MathF.Max(total[1 - axis], size[1 - axis]);
            }

            return total;
        }
    }

    private protected override void Arrange(Bounds block)
    {
        // As y is up, a column runs in the negative direction unless reversed.
        var direction = axis == 0 != reverse ? 1 : -1;
        var span = expand ? padding.Shrink(Owner.Rect.Area) : block;
        // Negative when the children overflow, which makes them overlap evenly.
        var share = expand ? (span.Size[axis] - block.Size[axis]) / CountTakingPart() : 0;
        var edge = span.Center[axis] - direction * span.Extents[axis];
        foreach (var child in Owner.Children)
        {
            if (!TakesPart(child))
                continue;
            var size = child.Rect.ActualSize;
            var center = block.Min + (block.Size - size) * align.Middle + size / 2;
            // In a row with size 50 and share 20, an alignment of 0 gives edge + 35 - 10, flush
            // with the start of its share.
            center[axis] = edge + direction * (size[axis] + share) / 2 + share * (align.Middle[axis] - 0.5f);
            child.Rect.SetSlot(center);
            edge += direction * (size[axis] + share + Spacing);
        }
    }

    private int CountTakingPart()
    {
        var count = 0;
        foreach (var child in Owner.Children)
            count += TakesPart(child) ? 1 : 0;
        return count;
    }
}
