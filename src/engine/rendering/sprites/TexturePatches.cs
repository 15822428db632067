/*
 * Reads a raster once in square cells and sorts what is not clear into two lists of rectangles,
 * solid and mixed. The constructor joins cells of one kind along a row, and Add joins equal spans
 * of successive rows. Draw and Overlaps only walk these lists, which stay as built, so the image
 * given to Draw must match the pixels that were read.
 */
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// A large texture cut into rectangles, so that what is clear is never drawn and what is solid is copied without blending.
/// Without a graphics card, filling the layers of scenery is most of a frame.
/// </summary>
internal sealed class TexturePatches
{
    private const int Cell = 32;

    private readonly List<SKRect> solid = [], mixed = [];

    public TexturePatches(SKPixmap pixels)
    {
        var texels = pixels.GetPixelSpan<uint>();
        for (var top = 0; top < pixels.Height; top += Cell)
        {
            var bottom = Math.Min(top + Cell, pixels.Height);
            // The list itself stands for the kind, and null for clear. A row that opens solid
            // first closes an empty clear run, which Add drops.
            var (start, run) = (0, (List<SKRect>?)null);
            for (var left = 0; left < pixels.Width; left += Cell)
            {
                // Filtering reaches one texel beyond the cell.
                var reach = SKRectI.Intersect(new SKRectI(left - 1, top - 1, left + Cell + 1, bottom + 1), pixels.Rect);
                var kind = KindOf(texels, pixels.RowBytes / 4, reach);
                if (kind == run)
                    continue;
                Add(run, new SKRect(start, top, left, bottom));
                (start, run) = (left, kind);
            }

            // The last run ends at the true width: at 100 texels the last cell spans 96 to 100.
            Add(run, new SKRect(start, top, pixels.Width, bottom));
        }
    }

    /// <summary>The canvas must have one unit to each texel.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKSamplingOptions sampling, SKPaint paint)
    {
        foreach (var patch in mixed)
            canvas.DrawImage(image, patch, patch, sampling, paint);

        // Src overwrites what lies below, so a faded paint must go on blending even solid patches.
        if (paint.Color.Alpha == byte.MaxValue)
            paint.BlendMode = SKBlendMode.Src;
        foreach (var patch in solid)
            canvas.DrawImage(image, patch, patch, sampling, paint);
        paint.BlendMode = SKBlendMode.SrcOver;
    }

    public bool Overlaps(SKRect texels)
    {
        foreach (var patch in solid)
        {
            if (patch.IntersectsWith(texels))
                return true;
        }

        foreach (var patch in mixed)
        {
            if (patch.IntersectsWith(texels))
                return true;
        }

        return false;
    }

    private static void Add(List<SKRect>? patches, SKRect patch)
    {
        // Rows arrive from the top, so a patch can only grow downwards. For null the index is null
        // too, and neither branch stores anything.
        var above = patches?.FindIndex(other => other.Left == patch.Left && other.Right == patch.Right && other.Bottom == patch.Top);
        if (above >= 0)
            patches![above.Value] = SKRect.Union(patches[above.Value], patch);
        else
            patches?.Add(patch);
    }

    private List<SKRect>? KindOf(ReadOnlySpan<uint> texels, int stride, SKRectI cell)
    {
        var (clear, opaque) = (true, true);
        for (var y = cell.Top; y < cell.Bottom && (clear || opaque); y++)
        {
            var row = texels.Slice(y * stride + cell.Left, cell.Width);
            clear &= !row.ContainsAnyExcept(0u);
            // From 0xff000000 up, the top byte, alpha, is 255.
            opaque &= !row.ContainsAnyExceptInRange(0xff000000, uint.MaxValue);
        }

        return clear ? null : opaque ? solid : mixed;
    }
}
