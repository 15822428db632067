using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Shows a sprite with its pivot at the object's origin.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>In local units, in place of the sprite's own. The sprite is stretched, or nine-sliced if it has a border.</summary>
    public Vector2? Size { get; set; }

    /// <summary>When set and running, only what the mask covers is seen.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The upright box around it, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var area = Area;
            var m = SvgToWorld;
            var extents = Vector2.Abs(new Vector2(m.M11, m.M12)) * area.Width / 2 + Vector2.Abs(new Vector2(m.M21, m.M22)) * area.Height / 2;
            return new Bounds(Vector2.Transform(new Vector2(area.MidX, area.MidY), m), extents);
        }
    }

    private Matrix3x2 SvgToWorld => Matrix3x2.CreateScale(new Vector2(FlipX ? -1 : 1, FlipY ? 1 : -1) / Sprite.UnitsPerWorldUnit) * Owner.Matrix;

    private Vector2 Stretch => Size * Sprite.UnitsPerWorldUnit / Sprite?.Size ?? Vector2.One;

    private SKRect Area
    {
        get
        {
            var (box, stretch) = (Sprite?.ViewBox ?? default, Stretch);
            return new SKRect(box.Left * stretch.X, box.Top * stretch.Y, box.Right * stretch.X, box.Bottom * stretch.Y);
        }
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        if (Sprite == null)
            return;

        canvas.SetMatrix(SvgToWorld * view);
        var mask = Mask is { IsRunning: true } ? Mask : null;
        if (mask != null)
            canvas.SaveLayer(Area, null);

        Sprite.Draw(canvas, Area, Faded(opacity), filter: Owner.Get<HsvEffect>() is { IsRunning: true } effect ? effect.Filter(Color) : null);

        if (mask != null)
        {
            mask.Apply(canvas, view);
            canvas.Restore();
        }
    }

    // By now whatever made the object has placed it, and the layers of a new arena can be rasterised side by side.
    protected override void OnFirstFrame() => Sprite?.WarmUp(Sprite.IsSliced ? Owner.Scale : Owner.Scale * Stretch);
}
