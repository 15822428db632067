/*
 * Get composes two image shaders into one and returns that same shader, still owned here, until an
 * image or placement differs.
 */
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A sprite's image with another's shape cut out of it, kept until either moves against the other.</summary>
internal sealed class MaskedShader : IDisposable
{
    private (SKImage? Image, SKMatrix Placement, SKImage? Shape, SKMatrix ShapePlacement) made;
    private SKShader? shader;

    public SKShader Get(SKImage image, in SKMatrix placement, SKImage shape, in SKMatrix shapePlacement)
    {
        if (shader != null && made == (image, placement, shape, shapePlacement))
            return shader;

        Dispose();
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var picture = image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, smooth, placement);
        using var cut = shape.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, smooth, shapePlacement);
        made = (image, placement, shape, shapePlacement);
        // Keeps the picture's colour times the cut's alpha: 0.8 under 0.5 gives 0.4, and outside
        // the shape Decal gives 0.
        return shader = SKShader.CreateCompose(picture, cut, SKBlendMode.DstIn);
    }

    /// <summary>
    /// Get calls this before rebuilding, so it resets the key too and the object stays usable.
    /// </summary>
    public void Dispose()
    {
        shader?.Dispose();
        (shader, made) = (null, default);
    }
}
