namespace GlassJaw.Engine;

/// <summary>Centres its children in equal cells, row by row from the top left.</summary>
public sealed class Grid : LayoutGroup
{
    public Vector2 cell = new(100);
    public Vector2 spacing;
    public int columns = 1;

    /// <summary>When set, the grid has this many rows and fills column by column instead.</summary>
    public int rows;

    private protected override Vector2 ContentSize
    {
        get
        {
            var count = 0;
            foreach (var child in Owner.Children)
                count += TakesPart(child) ? 1 : 0;
            var cells = rows > 0
                ? new Vector2((count + rows - 1) / rows, Math.Min(count, rows))
                : new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
            return Vector2.Max(cells * (cell + spacing) - spacing, Vector2.Zero);
        }
    }

    private protected override void Arrange(Bounds block)
    {
        var first = new Vector2(block.Min.X + cell.X / 2, block.Max.Y - cell.Y / 2);
        var index = 0;
        foreach (var child in Owner.Children)
        {
            if (!TakesPart(child))
                continue;
            var (column, row) = rows > 0 ? (index / rows, index % rows) : (index % columns, index / columns);
            child.Rect.SetSlot(first + new Vector2(column, -row) * (cell + spacing));
            index++;
        }
    }
}
