using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// A rounded box in the image's colour: the panels, pills, discs and chunky buttons. It is drawn, not a picture, so it is sharp at
/// any size. A radius of half the height or more gives a pill or a disc.
/// </summary>
public sealed class Box : Image
{
    private static readonly Color LipShade = new(0.68f, 0.65f, 0.74f);
    private static readonly Color Gloss = new(1, 1, 1, 0.3f);
    private static readonly SKRoundRect Shape = new();

    public float radius = 20;

    /// <summary>The width of the outline, which lies inside the rectangle.</summary>
    public float outline;

    public Color outlineColor = Color.Ink;

    /// <summary>The height of the darker edge along the bottom.</summary>
    public float lip;

    /// <summary>The height of a light streak along the top.</summary>
    public float gloss;

    /// <summary>How far a shadow reaches below.</summary>
    public float shadow;

    internal override bool ClipTo(SKCanvas canvas, SKRect area)
    {
        var corner = MathF.Max(CornerOf(area) - outline, 0);
        Shape.SetRect(SKRect.Inflate(area, -outline, -outline), corner, corner);
        canvas.ClipRoundRect(Shape, SKClipOperation.Intersect, antialias: true);
        return true;
    }

    private protected override void DrawWhole(SKCanvas canvas, SKRect area, float opacity)
    {
        var corner = CornerOf(area);
        if (shadow > 0)
            DrawRounded(canvas, area with { Top = area.Top + shadow, Bottom = area.Bottom + shadow }, corner, Paints.Fill(outlineColor.Faded(0.3f * opacity * Alpha)));

        // The face reaches under the middle of the outline, which leaves no seam between them.
        var body = SKRect.Inflate(area, -outline / 2, -outline / 2);
        corner -= outline / 2;
        if (lip > 0)
            DrawRounded(canvas, body, corner, Paints.Fill((Color * LipShade).Faded(opacity)));
        DrawRounded(canvas, body with { Bottom = body.Bottom - (lip > 0 ? lip + outline / 2 : 0) }, corner, Paints.Fill(Color.Faded(opacity)));

        if (gloss > 0)
        {
            var (top, inset) = (area.Top + outline + 4, outline + corner * 0.55f);
            DrawRounded(canvas, new SKRect(area.Left + inset, top, area.Right - inset, top + gloss), gloss / 2, Paints.Fill(Gloss.Faded(opacity * Alpha)));
        }

        if (outline > 0)
            DrawRounded(canvas, body, corner, Paints.Stroke(outlineColor.Faded(opacity * Alpha), outline));
    }

    private static void DrawRounded(SKCanvas canvas, SKRect rect, float corner, SKPaint paint) => canvas.DrawRoundRect(rect, corner, corner, paint);

    private float CornerOf(SKRect area) => MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
}
