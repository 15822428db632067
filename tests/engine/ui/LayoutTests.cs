/*
 * Checks where the layout puts rectangles, rows and grids, with expected numbers that follow from
 * a canvas of 1600 by 900 with its origin at the centre. Each test stages a tree, reads positions
 * and sizes back, and in the row's case changes the tree and reads them again.
 */
namespace GlassJaw.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("{anchor: TopLeft, at: [20, -10], size: [200, 100]}", -680, 390, 200, 100)]
    [InlineData("{anchor: TopLeft, pivot: 0.5, size: 100}", -800, 450, 100, 100)]
    [InlineData("{anchor: FillBottom, size: [-40, 60]}", 0, -420, 1560, 60)]
    [InlineData("{anchor: [0.5, 0, 1, 1]}", 400, 0, 800, 900)]
    public void ARectangleIsPlacedByItsAnchor(string rect, float x, float y, float width, float height)
    {
        // Inner has no Rect of its own and fills A, so its position is A's centre whatever pivot A
        // has. In the first case the left edge is -800 + 20 = -780, and half the width of 200 puts
        // the centre at -680.
        var inner = game.Stage($"children: [{{name: A, Rect: {rect}, children: [{{name: Inner}}]}}]").Child("A/Inner");

        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (inner.Position, inner.Rect.ActualSize));
    }

    [Fact]
    public void ARowSkipsWhatIsHiddenFitsItsContentAndLetsChildrenBeMoved()
    {
        var row = game.Stage("""
            children:
              - name: Row
                Rect: {anchor: Left, size: [0, 50]}
                Row: {spacing: 10, padding: 5}
                Fit: {width: true}
                children: [{name: A, Rect: {size: 20}}, {name: B, active: false, Rect: {size: 20}}, {name: C, Rect: {size: 40}}]
            """).Child("Row");
        var last = row.Child("C");
        // The width is 5 + 20 + 10 + 40 + 5 = 80, without B or a gap for it. C's centre is 55 from
        // the row's left edge at -800.
        Assert.Equal((80, -745), (row.Rect.Width, last.Position.X));

        row.Child("B").Active = true;
        // Rebuild lays the row out at once, without a step. B adds 20 and a gap of 10, which makes
        // the width 110 and moves C by 30.
        Layout.Rebuild(row);
        Assert.Equal((110, -715), (row.Rect.Width, last.Position.X));

        last.Position = new Vector2(100, 200);
        game.Step();
        Assert.Equal(new Vector2(100, 200), last.Position);
        // At is measured from the place the row gave C, so zero returns it to -715 and undoes the
        // move by hand.
        last.Rect.At = Vector2.Zero;
        Assert.Equal(new Vector2(-715, 0), last.Position);
    }

    [Theory]
    [InlineData("columns: 2", -55, -55)]
    [InlineData("rows: 2", 55, 55)]
    public void AGridFillsFromTheTopLeft(string shape, float x, float y)
    {
        var canvas = game.Stage($"Grid: {{spacing: 10, {shape}}}\nchildren: [{{name: A, Rect: {{}}}}, {{name: B, Rect: {{}}}}, {{name: C, Rect: {{}}}}]");

        // Positions of 55 either side of the centre mean cells of 100 with a gap of 10. With two
        // columns C starts the second row; with two rows A and B fill the first column and C heads
        // the second.
        Assert.Equal((new Vector2(-55, 55), new Vector2(x, y)), (canvas.Child("A").Position, canvas.Child("C").Position));
    }
}
