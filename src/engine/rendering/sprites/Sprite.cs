using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// A piece of SVG art: a whole file, or with "sheet#name" one frame of a <see cref="SpriteSheet"/>. Its pivot is the SVG's origin.
/// Loading reads only its measurements; it is rasterised when it is first shown, at the size shown.
/// </summary>
[AssetFile(".svg")]
public sealed class Sprite : Asset
{
    /// <summary>SVG units to one world unit. In the interface an SVG unit is a canvas unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint MaskPaint = new() { BlendMode = SKBlendMode.DstIn };

    private readonly SvgSource source;

    internal Sprite(string file)
        : this(file, null)
    {
    }

    internal Sprite(string file, string? frame)
    {
        source = new SvgSource(file, frame);
        SpriteTextures.Announce(source);
    }

    /// <summary>In SVG units.</summary>
    public Vector2 Size => new(source.ViewBox.Width, source.ViewBox.Height);

    /// <summary>Where the origin lies, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot => new Vector2(-source.ViewBox.Left, source.ViewBox.Bottom) / Size;

    /// <summary>The edges that keep their size when it is stretched, in SVG units: left, top, right, bottom.</summary>
    public Vector4 Border => source.Border;

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>False for art that is parsed and rasterised only when it is first drawn, such as what only some windows show.</summary>
    public bool WarmsUp => source.WarmsUp;

    /// <summary>In world units, around the pivot.</summary>
    public Bounds Bounds => new((new Vector2(0.5f) - Pivot) * Size / UnitsPerWorldUnit, Size / UnitsPerWorldUnit / 2);

    /// <summary>In SVG units around the pivot, y down.</summary>
    internal SKRect ViewBox => source.ViewBox;

    /// <summary>Starts rasterising on a worker thread, for showing in the world at that multiple of its own size. Does nothing without a window.</summary>
    public void WarmUp(Vector2 scale) => SpriteTextures.WarmUp(source, scale);

    /// <summary>Fills a rectangle of the canvas, whose y points down. A sprite with a border is nine-sliced, unless the border's scale is 0.</summary>
    internal void Draw(SKCanvas canvas, SKRect area, Color tint, float borderScale = 1, SKColorFilter? filter = null)
    {
        if (tint.A <= 0 || !(area.Width > 0 && area.Height > 0) || canvas.QuickReject(area))
            return;

        var matrix = canvas.TotalMatrix;
        var sliced = IsSliced && borderScale > 0;
        var texture = TextureFor(matrix, sliced ? new Vector2(borderScale) : new Vector2(area.Width, area.Height) / Size);

        // Upright edges stay hard, so that pieces laid side by side show no seam.
        var paint = Paints.Image(tint, smoothEdges: matrix.SkewX != 0, filter);
        if (sliced)
            DrawSliced(canvas, texture, area, borderScale, paint);
        else if (!texture.TryDrawAsScenery(canvas, matrix, area, paint))
            canvas.DrawImage(texture.Image, texture.Cover(area), Smooth, paint);
    }

    /// <summary>Where <see cref="Draw"/> would copy it pixel for pixel, if it would.</summary>
    internal bool TryPlaceStill(in SKMatrix matrix, SKRect area, Color tint, out StillPlacement placement)
    {
        placement = default;
        return tint.A > 0 && area.Width > 0 && area.Height > 0
            && TextureFor(matrix, new Vector2(area.Width, area.Height) / Size).TryPlaceExactly(matrix, area, tint, out placement);
    }

    /// <summary>
    /// Draws it only where another sprite, placed by its own matrix to the screen, would cover. One pass samples both images: a layer
    /// and an erasing pass would cost a whole extra target each time without a graphics card.
    /// </summary>
    internal void DrawMasked(SKCanvas canvas, SKRect area, Color tint, SKColorFilter? filter, Sprite mask, in Matrix3x2 maskToScreen, MaskedShader kept)
    {
        if (tint.A <= 0 || !(area.Width > 0 && area.Height > 0) || canvas.QuickReject(area) || !canvas.TotalMatrix.TryInvert(out var screenToCanvas))
            return;

        var texture = TextureFor(canvas.TotalMatrix, new Vector2(area.Width, area.Height) / Size);
        var cover = texture.Cover(area);
        var maskMatrix = maskToScreen.ToSkia();
        var maskTexture = mask.TextureFor(maskMatrix, Vector2.One);
        var shapePlacement = screenToCanvas.PreConcat(maskMatrix).PreConcat(ImageToArea(maskTexture, maskTexture.Cover(mask.ViewBox)));

        var paint = Paints.Image(tint, smoothEdges: false, filter);
        paint.Shader = kept.Get(texture.Image, ImageToArea(texture, cover), maskTexture.Image, shapePlacement);
        canvas.DrawRect(cover, paint);
        paint.Shader = null;
    }

    /// <summary>Erases all of the current layer that the sprite would not cover if it were stretched over that rectangle.</summary>
    internal void DrawAsMask(SKCanvas canvas, SKRect area)
    {
        var texture = TextureFor(canvas.TotalMatrix, new Vector2(area.Width, area.Height) / Size);
        var cover = texture.Cover(area);
        canvas.Save();
        canvas.Translate(cover.Left, cover.Top);
        canvas.Scale(cover.Width / texture.Width, cover.Height / texture.Height);
        MaskPaint.Shader = texture.Shader;
        canvas.DrawPaint(MaskPaint);
        MaskPaint.Shader = null;
        canvas.Restore();
    }

    private static SKMatrix ImageToArea(SpriteTexture texture, SKRect area) =>
        SKMatrix.CreateScaleTranslation(area.Width / texture.Width, area.Height / texture.Height, area.Left, area.Top);

    private SpriteTexture TextureFor(in SKMatrix m, Vector2 stretch) =>
        SpriteTextures.Get(source, stretch * new Vector2(new Vector2(m.ScaleX, m.SkewY).Length(), new Vector2(m.SkewX, m.ScaleY).Length()));

    // The library draws the corners one texel to a unit, so the canvas is scaled to texels for it.
    private void DrawSliced(SKCanvas canvas, SpriteTexture texture, SKRect area, float borderScale, SKPaint paint)
    {
        var texels = texture.Scale / borderScale;
        var target = new SKRect(area.Left * texels.X, area.Top * texels.Y, area.Right * texels.X, area.Bottom * texels.Y);
        target.Inflate(texture.Margin, texture.Margin);
        canvas.Save();
        canvas.Scale(1 / texels.X, 1 / texels.Y);
        canvas.DrawImageNinePatch(texture.Image, texture.Middle, target, SKFilterMode.Linear, paint);
        canvas.Restore();
    }
}
