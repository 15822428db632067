using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Shows a sprite with its pivot at the object's origin.</summary>
public sealed class SpriteRenderer : Renderer
{
    private readonly MaskedShader masked = new();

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

    /// <summary>Where it was drawn pixel for pixel in the last frame that looked, and for how many frames in a row it was there.</summary>
    internal StillPlacement Still { get; private set; }

    internal int FramesStill { get; private set; }

    /// <summary>
    /// True for upright scenery that is drawn pixel for pixel, with its placement. Call it once a frame, for it counts the frames
    /// for which the placement stays the same.
    /// </summary>
    internal bool TryPlaceStill(in Matrix3x2 view, out StillPlacement placement)
    {
        var plain = Sprite is { IsSliced: false } && Mask is not { IsRunning: true } && Owner.Get<HsvEffect>() is not { IsRunning: true };
        if (!plain || !Sprite!.TryPlaceStill((SvgToWorld * view).ToSkia(), Area, Color, out placement))
            placement = default;
        FramesStill = placement.Texture != null && placement == Still ? FramesStill + 1 : 0;
        Still = placement;
        return placement.Texture != null;
    }

    internal override SKRect? ScreenBounds(in Matrix3x2 view) => Sprite == null ? SKRect.Empty : ScreenBox(Bounds, view);

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        if (Sprite == null)
            return;

        canvas.SetMatrix(SvgToWorld * view);
        var filter = Owner.Get<HsvEffect>() is { IsRunning: true } effect ? effect.Filter(Color) : null;
        if (Mask is not { IsRunning: true } mask)
            Sprite.Draw(canvas, Area, Faded(opacity), filter: filter);
        else if (mask.Sprite == null || Sprite.IsSliced)
            DrawOnLayer(canvas, view, mask, Faded(opacity), filter);
        else
            Sprite.DrawMasked(canvas, Area, Faded(opacity), filter, mask.Sprite, mask.SpriteToScreen(view), masked);
    }

    // Nine-slicing would need a mask shader for each of its pieces.
    private void DrawOnLayer(SKCanvas canvas, in Matrix3x2 view, SpriteMask mask, Color tint, SKColorFilter? filter)
    {
        canvas.SaveLayer(Area, null);
        Sprite!.Draw(canvas, Area, tint, filter: filter);
        mask.Apply(canvas, view);
        canvas.Restore();
    }

    protected override void OnDestroy() => masked.Dispose();

    // By now whatever made the object has placed it, and the layers of a new arena can be rasterised side by side.
    protected override void OnFirstFrame() => Sprite?.WarmUp(Sprite.IsSliced ? Owner.Scale : Owner.Scale * Stretch);
}
