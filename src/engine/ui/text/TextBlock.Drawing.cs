/*
 * Turns the lines that Set has laid out into glyph runs and picture areas, and paints them. Both
 * drawing methods call BuildRuns first, which does its work only after Set has marked the runs
 * stale, so outline, shadow and faces share the same runs. The block owns the blobs and the
 * gradient shader, and frees the old ones when it rebuilds.
 */
using SkiaSharp;

namespace GlassJaw.Engine;

internal sealed partial class TextBlock
{
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(Sprite Sprite, SKRect Area)> pictures = [];
    private (CornerColors Corners, Color Color) shaded;
    private SKShader? shader;

    /// <summary>Draws all the letters with one paint, for outlines and shadows.</summary>
    public void DrawLetters(SKCanvas canvas, float drop, SKPaint paint)
    {
        BuildRuns();
        foreach (var (blob, _) in runs)
            canvas.DrawText(blob, 0, drop, paint);
    }

    public void DrawFaces(SKCanvas canvas, Color color, CornerColors? gradient, float opacity)
    {
        BuildRuns();
        foreach (var (blob, own) in runs)
        {
            var paint = Paints.Fill((own ?? color).Faded(opacity));
            // Letters coloured by a tag keep that colour and take no gradient.
            paint.Shader = own == null && gradient is { } corners ? ShaderFor(corners, color) : null;
            canvas.DrawText(blob, 0, 0, paint);
            // The shader belongs to this block and is disposed on a rebuild, so the paint must not
            // keep it.
            paint.Shader = null;
        }

        foreach (var (sprite, area) in pictures)
            sprite.Draw(canvas, area, Color.White.WithAlpha(opacity));
    }

    private void BuildRuns()
    {
        if (!runsStale)
            return;

        runsStale = false;
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
        pictures.Clear();
        // The shader is stretched to Size, which may have changed with the new setting.
        shader?.Dispose();
        shader = null;
        foreach (var line in lines)
        {
            var pen = new SKPoint((Size.X - line.Width) * setting.Align, line.Baseline);
            for (var i = line.Start; i < line.End;)
                i = letters[i].Sprite != null ? AddPicture(i, ref pen) : AddRun(i, line.End, ref pen);
        }
    }

    private int AddPicture(int index, ref SKPoint pen)
    {
        var letter = letters[index];
        // Centres the picture on half a capital's height above the raised baseline. Y grows
        // downwards, hence the minus.
        var (side, middle) = (letter.Size * PictureShare * scale, pen.Y - (letter.Rise + letter.Size * font.CapHeight / 2) * scale);
        pictures.Add((letter.Sprite!, SKRect.Create(pen.X, middle - side / 2, side, side)));
        pen.X += advances[index] * scale;
        return index + 1;
    }

    private int AddRun(int start, int lineEnd, ref SKPoint pen)
    {
        var (style, end) = (letters[start], start + 1);
        // Compares all but the character, so a new size, rise, tracking, colour or sprite ends the
        // run.
        while (end < lineEnd && letters[end] with { Character = style.Character } == style)
            end++;

        Span<char> characters = stackalloc char[end - start];
        Span<float> places = stackalloc float[end - start];
        for (var i = start; i < end; i++)
        {
            (characters[i - start], places[i - start]) = (letters[i].Character, pen.X);
            // Advances are stored unscaled and already include the tracking.
            pen.X += advances[i] * scale;
        }

        if (SKTextBlob.CreateHorizontal(characters, font.AtSize(style.Size * scale), places, pen.Y - style.Rise * scale) is { } blob)
            runs.Add((blob, style.Color));
        return end;
    }

    // Four pixels, smoothly stretched so that their centres lie on the block's corners.
    private SKShader ShaderFor(CornerColors corners, Color color)
    {
        if (shader != null && shaded == (corners, color))
            return shader;

        using var pixels = new SKBitmap(2, 2);
        pixels.Pixels = [Tinted(corners.TopLeft), Tinted(corners.TopRight), Tinted(corners.BottomLeft), Tinted(corners.BottomRight)];
        using var image = SKImage.FromBitmap(pixels);
        // Pixel centres lie at 0.5 and 1.5. With a width of 200 they land on 100 - 100 = 0 and 300
        // - 100 = 200. Clamp carries the edge colours on to whatever reaches beyond the block.
        var placement = SKMatrix.CreateScaleTranslation(Size.X, Size.Y, -Size.X / 2, -Size.Y / 2);
        shader?.Dispose();
        shaded = (corners, color);
        return shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), placement);

        SKColor Tinted(Color corner) => (corner * color).ToSkia();
    }
}
