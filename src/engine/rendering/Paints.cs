using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Paints that are set up afresh for each use, so that drawing makes none. Use one before asking for the next.</summary>
internal static class Paints
{
    private const int MostTints = 2048;

    private static readonly SKPaint Filling = new() { IsAntialias = true };
    private static readonly SKPaint Stroking = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint Texturing = new();
    private static readonly Dictionary<uint, SKColorFilter> Tints = [];

    /// <summary>Replaces what is there, for opaque pictures.</summary>
    public static SKPaint Copy { get; } = new() { BlendMode = SKBlendMode.Src };

    public static SKPaint Fill(Color color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        Filling.BlendMode = blend;
        Filling.Color = color.ToSkia();
        return Filling;
    }

    public static SKPaint Stroke(Color color, float width, bool roundCaps = true)
    {
        Stroking.Color = color.ToSkia();
        Stroking.StrokeWidth = width;
        Stroking.StrokeCap = roundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt;
        return Stroking;
    }

    /// <summary>For images. A filter of the caller's takes the place of the tint, but not of its alpha.</summary>
    public static SKPaint Image(Color tint, bool smoothEdges, SKColorFilter? filter = null)
    {
        Texturing.Color = tint.ToSkia();
        Texturing.ColorFilter = filter ?? TintFilter(tint);
        Texturing.IsAntialias = smoothEdges;
        return Texturing;
    }

    // The two lowest bits of each channel are dropped, so that a colour in motion soon finds all its filters made.
    private static SKColorFilter? TintFilter(Color tint)
    {
        var argb = tint.ToArgb() & 0xfcfcfc;
        argb |= 0xff000000 | argb >> 6 & 0x030303;
        if (argb == 0xffffffff)
            return null;
        if (Tints.TryGetValue(argb, out var filter))
            return filter;

        if (Tints.Count == MostTints)
        {
            foreach (var old in Tints.Values)
                old.Dispose();
            Tints.Clear();
        }

        return Tints[argb] = SKColorFilter.CreateBlendMode(argb, SKBlendMode.Modulate);
    }
}
