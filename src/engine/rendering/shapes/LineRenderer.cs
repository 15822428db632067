using System.Runtime.InteropServices;
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A line through points in the world: plain, or made of one sprite over and over, like a chain.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    public List<Vector2> Positions { get; set; } = [];

    /// <summary>Repeated along the line, its x axis forward and its height scaled to the line's start width.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>From one sprite to the next, as a share of the sprite's length: less than 1 overlaps them.</summary>
    public float SpriteSpacing { get; set; } = 1;

    /// <summary>When above 0, a border of this width is drawn round a plain line.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    [Transient]
    public int PositionCount
    {
        get => Positions.Count;
        set => CollectionsMarshal.SetCount(Positions, value);
    }

    public Vector2 GetPosition(int index) => Positions[index];

    public void SetPosition(int index, Vector2 position) => Positions[index] = position;

    internal override SKRect? ScreenBounds(in Matrix3x2 view)
    {
        if (Positions.Count == 0)
            return SKRect.Empty;

        var (min, max) = (Positions[0], Positions[0]);
        foreach (var point in Positions)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

        var width = MathF.Max(StartWidth, EndWidth) * WidthMultiplier;
        var reach = width / 2 + OutlineWidth + (Sprite == null ? 0 : Sprite.Size.Length() * StartWidth * WidthMultiplier / Sprite.Size.Y);
        return ScreenBox(Bounds.FromCorners(min - new Vector2(reach), max + new Vector2(reach)), view);
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        var tint = Faded(opacity);
        var (start, end) = (StartWidth * WidthMultiplier, EndWidth * WidthMultiplier);
        if (Sprite != null)
        {
            DrawRepeated(canvas, view, Sprite, start / Sprite.Size.Y, StartColor * tint);
            return;
        }

        var points = CollectionsMarshal.AsSpan(Positions);
        canvas.SetMatrix(view);
        if (OutlineWidth > 0)
            Strokes.Draw(canvas, points, start + 2 * OutlineWidth, end + 2 * OutlineWidth, OutlineColor * tint, OutlineColor * tint);
        Strokes.Draw(canvas, points, start, end, StartColor * tint, EndColor * tint);
    }

    private void DrawRepeated(SKCanvas canvas, in Matrix3x2 view, Sprite sprite, float scale, Color tint)
    {
        var spacing = sprite.Size.X * scale * SpriteSpacing;
        var next = spacing / 2;
        for (var i = 1; i < Positions.Count && spacing > 0; i++)
        {
            var segment = Positions[i] - Positions[i - 1];
            var (length, forward) = (segment.Length(), segment.Normalized);
            for (; next < length; next += spacing)
            {
                var (axis, at) = (forward * scale, Positions[i - 1] + forward * next);
                canvas.SetMatrix(new Matrix3x2(axis.X, axis.Y, axis.Y, -axis.X, at.X, at.Y) * view);
                sprite.Draw(canvas, sprite.ViewBox, tint);
            }

            next -= length;
        }
    }
}
