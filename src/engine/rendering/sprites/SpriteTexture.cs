using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A sprite rasterised at one size.</summary>
internal sealed class SpriteTexture : IDisposable
{
    private const int LongestSide = 4096;

    // In squared SVG units. Anything smaller may be drifting, like a cloud, and would be seen to jump from pixel to pixel.
    private const float SceneryArea = 120_000;

    private readonly Task<SKImage> raster;
    private SKImage? image;
    private SKShader? shader;
    private TexturePatches? patches;

    /// <summary>Rasterising starts at once on a worker thread, or else waits until the image is wanted.</summary>
    public SpriteTexture(SvgSource source, Vector2 wantedScale, bool inBackground)
    {
        (Source, WantedScale) = (source, wantedScale);
        var size = new Vector2(source.ViewBox.Width, source.ViewBox.Height);
        var pixels = Vector2.Clamp(Vector2.Round(size * wantedScale), new Vector2(2), new Vector2(LongestSide - 2));
        pixels = new Vector2(AvoidPowerOfTwo((int)pixels.X), AvoidPowerOfTwo((int)pixels.Y));
        Scale = pixels / size;
        Margin = source.Border == Vector4.Zero ? 0 : 1;
        (Width, Height) = ((int)pixels.X + 2 * Margin, (int)pixels.Y + 2 * Margin);

        var (left, right) = StretchedSpan(source.Border.X * Scale.X, source.Border.Z * Scale.X, Width);
        var (top, bottom) = StretchedSpan(source.Border.Y * Scale.Y, source.Border.W * Scale.Y, Height);
        Middle = new SKRectI(left, top, right, bottom);

        raster = inBackground ? Task.Run(Rasterise) : new Task<SKImage>(Rasterise);
    }

    public SvgSource Source { get; }

    public Vector2 WantedScale { get; }

    /// <summary>Texels to one SVG unit, after rounding to a whole number of them.</summary>
    public Vector2 Scale { get; }

    /// <summary>Clear texels all round. Nine-slicing has no smooth edges of its own, and gets them from these.</summary>
    public int Margin { get; }

    public int Width { get; }
    public int Height { get; }
    public long Bytes => 4L * Width * Height;

    /// <summary>The texels that nine-slicing stretches.</summary>
    public SKRectI Middle { get; }

    public long LastUsed { get; set; }

    public SKImage Image => image ??= Finish();

    /// <summary>The image, and clear beyond its edges.</summary>
    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Where the image, margin and all, must go for the art to fill that area.</summary>
    public SKRect Cover(SKRect area) =>
        SKRect.Inflate(area, Margin * area.Width / (Width - 2 * Margin), Margin * area.Height / (Height - 2 * Margin));

    /// <summary>
    /// Upright scenery is drawn patch by patch. At its own size it is also moved to the nearest pixel and not filtered, which is
    /// sharper and several times cheaper. False, with nothing drawn, for anything else.
    /// </summary>
    public bool TryDrawAsScenery(SKCanvas canvas, in SKMatrix m, SKRect area, SKPaint paint)
    {
        var drawn = Image;
        var upright = m.SkewX == 0 && m.SkewY == 0;

        // Turned patches have hard edges, which nobody can see while the whole picture shakes.
        if (patches == null || !(upright || Camera.Main is { ShakeRotation: not 0 }))
            return false;

        var exact = TryPlaceExactly(m, area, default, out var placement);
        var corner = m.MapPoint(area.Left, area.Top);
        canvas.SetMatrix(exact
            ? new Matrix3x2(placement.Sign.X, 0, 0, placement.Sign.Y, placement.Corner.X, placement.Corner.Y)
            : Matrix3x2.CreateScale(area.Width / Width, area.Height / Height) * new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, corner.X, corner.Y));
        paint.IsAntialias = false;
        patches.Draw(canvas, drawn, exact ? SKSamplingOptions.Default : new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.SetMatrix(m);
        return true;
    }

    /// <summary>Where scenery at its own size goes when it is drawn pixel for pixel; false when it would be filtered.</summary>
    public bool TryPlaceExactly(in SKMatrix m, SKRect area, Color tint, out StillPlacement placement)
    {
        placement = default;
        _ = Image; // the patches are known once the texture is
        if (patches == null || m.SkewX != 0 || m.SkewY != 0)
            return false;

        var (corner, size) = (m.MapPoint(area.Left, area.Top), new Vector2(m.ScaleX * area.Width, m.ScaleY * area.Height));
        if (MathF.Abs(MathF.Abs(size.X) - Width) > 1 || MathF.Abs(MathF.Abs(size.Y) - Height) > 1)
            return false;

        placement = new StillPlacement(this, new SKPointI((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y)), (MathF.Sign(size.X), MathF.Sign(size.Y)), tint);
        return true;
    }

    /// <summary>Whether anything but clear texels lies in that rectangle of texels.</summary>
    public bool Covers(SKRect texels) => patches?.Overlaps(texels) ?? true;

    public void Dispose()
    {
        shader?.Dispose();
        if (image != null)
            image.Dispose();
        else
            raster.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    // A driver may compile each shader anew for such a size, and the small sprites of a knockout would meet them all at once.
    private static int AvoidPowerOfTwo(int texels) => SpriteTextures.Gpu != null && texels <= 32 && int.IsPow2(texels) ? texels + 1 : texels;

    private (int From, int To) StretchedSpan(float before, float after, int length)
    {
        var from = Math.Min(Margin + (int)MathF.Ceiling(before), length - Margin - 1);
        return (from, Math.Max(length - Margin - (int)MathF.Ceiling(after), from + 1));
    }

    private SKImage Rasterise()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.ClipRect(new SKRect(Margin, Margin, Width - Margin, Height - Margin));
        canvas.Translate(Margin, Margin);
        canvas.Scale(Scale.X, Scale.Y);
        canvas.DrawPicture(Source.Picture);
        if (Margin == 0 && Source.ViewBox.Width * Source.ViewBox.Height >= SceneryArea)
        {
            using var pixels = surface.PeekPixels();
            patches = new TexturePatches(pixels);
        }

        return surface.Snapshot();
    }

    private SKImage Finish()
    {
        if (raster.Status == TaskStatus.Created)
            raster.RunSynchronously();

        var pixels = raster.GetAwaiter().GetResult();
        if (SpriteTextures.Gpu == null || pixels.ToTextureImage(SpriteTextures.Gpu, mipmapped: false, budgeted: false) is not { } uploaded)
            return pixels;
        pixels.Dispose();
        return uploaded;
    }
}
