using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A tinted sprite, or without one a plain rectangle.</summary>
public class Image : Graphic
{
    private SKPath? wedge;
    private (SKRect Area, float Sweep) wedgeMadeFor;

    public Sprite? Sprite { get; set; }

    /// <summary>Fills the rectangle whatever the sprite's proportions. A nine-sliced sprite always does.</summary>
    public bool Stretch { get; set; }

    /// <summary>Fills the rectangle in the sprite's own proportions, and cuts off what reaches past it: for a backing of any shape.</summary>
    public bool Cover { get; set; }

    public FillMode Fill { get; set; }
    public float FillAmount { get; set; } = 1;

    internal sealed override void Draw(SKCanvas canvas, SKRect area, float opacity)
    {
        if (FillAmount <= 0)
            return;
        if (FillAmount < 1)
            ClipToFill(canvas, area);
        DrawWhole(canvas, area, opacity);
    }

    /// <summary>Clips to the image's shape. False when only the sprite's pixels can tell what that is.</summary>
    internal virtual bool ClipTo(SKCanvas canvas, SKRect area)
    {
        canvas.ClipRect(area);
        return Sprite == null;
    }

    internal SKRect SpriteArea(SKRect area) =>
        Stretch || Sprite is not { IsSliced: false } ? area
        : Cover ? area.AspectFill(new SKSize(Sprite.Size.X, Sprite.Size.Y))
        : area.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));

    private protected virtual void DrawWhole(SKCanvas canvas, SKRect area, float opacity)
    {
        if (Sprite == null)
        {
            canvas.DrawRect(area, Paints.Fill(Color.Faded(opacity)));
            return;
        }

        var covers = Cover && !Stretch && !Sprite.IsSliced;
        if (covers)
        {
            canvas.Save();
            canvas.ClipRect(area);
        }

        Sprite.Draw(canvas, SpriteArea(area), Color.Faded(opacity));
        if (covers)
            canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (Fill is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            canvas.ClipPath(Wedge(area, (Fill == FillMode.Clockwise ? 360 : -360) * FillAmount), antialias: true);
            return;
        }

        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        canvas.ClipRect(Fill switch
        {
            FillMode.FromLeft => area with { Right = area.Left + width },
            FillMode.FromRight => area with { Left = area.Right - width },
            FillMode.FromTop => area with { Bottom = area.Top + height },
            _ => area with { Top = area.Bottom - height },
        });
    }

    private SKPath Wedge(SKRect area, float sweep)
    {
        if (wedge != null && wedgeMadeFor == (area, sweep))
            return wedge;

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, sweep, forceMoveTo: false);
        builder.Close();
        wedge?.Dispose();
        wedgeMadeFor = (area, sweep);
        return wedge = builder.Detach();
    }
}
