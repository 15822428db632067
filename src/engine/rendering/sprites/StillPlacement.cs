using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Scenery drawn pixel for pixel: which texture, where its top left texel goes, which way each axis runs, and its tint.</summary>
internal readonly record struct StillPlacement(SpriteTexture? Texture, SKPointI Corner, (int X, int Y) Sign, Color Tint)
{
    /// <summary>Whether any of those rectangles of the screen would cover some of what it draws. Everywhere does, unless it is clear.</summary>
    public bool Overlaps(ReadOnlySpan<SKRect> screen, bool everywhere)
    {
        if (Texture == null)
            return false;
        if (everywhere)
            return Texture.Covers(new SKRect(0, 0, Texture.Width, Texture.Height));

        foreach (var rect in screen)
        {
            var (x0, x1) = ((rect.Left - Corner.X) * Sign.X, (rect.Right - Corner.X) * Sign.X);
            var (y0, y1) = ((rect.Top - Corner.Y) * Sign.Y, (rect.Bottom - Corner.Y) * Sign.Y);
            if (Texture.Covers(new SKRect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Max(x0, x1), MathF.Max(y0, y1))))
                return true;
        }

        return false;
    }
}
