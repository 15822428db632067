using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// The cache of rasterised sprites. Sizes go in doublings of the screen's own scale, so that art at its natural size is
/// sharp to the pixel, and something that grows or zooms is seldom redrawn. What was used longest ago goes first.
/// </summary>
internal static class SpriteTextures
{
    private const int SmallestLevel = -3;
    private const int LargestLevel = 3;

    // A texture is stretched this far before a larger one is made: more than a zoom punch or a button's overshoot.
    private const float LongestStretch = 1.2f;

    // Room for this many viewports full of texels, within limits.
    private const int BudgetInViewports = 10;
    private const long SmallestBudget = 32 << 20;
    private const long LargestBudget = 192 << 20;

    // For its own layers and glyphs; our textures are not counted in it. What a frame uses stays in it beyond the limit, and a fight
    // uses about 7 MB. At 32 MB it kept 30 MB of layers long unused, which put the window's peak at 401-407 MB, and 378-382 at 8 MB.
    private const long LibraryCacheBytes = 8 << 20;

    private static readonly List<SpriteTexture> All = [];
    private static float screenScale;
    private static long frame;
    private static bool warmsUp;

    public static GRContext? Gpu { get; private set; }

    /// <summary>How large the pass that is being drawn shows an SVG unit, compared with the interface.</summary>
    public static float PassScale { get; set; } = 1;

    public static int Count => All.Count;
    public static long Bytes { get; private set; }

    public static long Budget =>
        Math.Clamp((long)(4 * BudgetInViewports * Screen.Viewport.Size.X * Screen.Viewport.Size.Y), SmallestBudget, LargestBudget);

    public static void Attach(GRContext? gpu)
    {
        Clear();
        (Gpu, warmsUp, screenScale) = (gpu, true, Screen.CanvasScale);

        // The library would keep 256 MB of what we have given up, in case a texture of that very size is wanted again.
        gpu?.SetResourceCacheLimit(LibraryCacheBytes);
    }

    public static void Detach()
    {
        Clear();
        (Gpu, warmsUp) = (null, false);
    }

    /// <summary>
    /// A surface to draw into and then show, on the graphics card if there is one. It is upside down like the window's, so that
    /// drawing into it needs no shaders that the window has not compiled already, and kept out of the library's cache, whose
    /// limit is for what it may throw away.
    /// </summary>
    public static SKSurface Offscreen(SKImageInfo info) => Gpu is { } gpu
        ? SKSurface.Create(gpu, budgeted: false, info.WithColorType(SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft, null, false) ?? SKSurface.Create(info)
        : SKSurface.Create(info);

    public static void BeginFrame(bool resizing)
    {
        if (screenScale != Screen.CanvasScale && !resizing)
        {
            Clear();
            screenScale = Screen.CanvasScale;
        }

        while (Bytes > Budget && Stalest() is { } stalest)
            Remove(stalest);
        frame++;
    }

    /// <summary>Parsing is most of a small sprite's cost, so it is done as soon as the sprite is loaded.</summary>
    public static void Announce(SvgSource source)
    {
        // A fault is kept by the source, and thrown again when the sprite is drawn.
        if (warmsUp && source.WarmsUp)
            Task.Run(() => source.Picture);
    }

    public static void WarmUp(SvgSource source, Vector2 scale)
    {
        var natural = screenScale * (Camera.Main?.ArtScale ?? 1);
        if (warmsUp && source.WarmsUp)
            Get(source, Vector2.Abs(scale) * natural, natural, inBackground: true);
    }

    /// <summary>The texture to use where one SVG unit covers that many pixels.</summary>
    public static SpriteTexture Get(SvgSource source, Vector2 pixelsPerUnit) => Get(source, pixelsPerUnit, screenScale * PassScale, inBackground: false);

    private static SpriteTexture Get(SvgSource source, Vector2 pixelsPerUnit, float natural, bool inBackground)
    {
        var scale = new Vector2(NearestDoubling(natural, pixelsPerUnit.X), NearestDoubling(natural, pixelsPerUnit.Y));
        foreach (var texture in source.Textures)
        {
            if (texture.WantedScale != scale)
                continue;
            texture.LastUsed = frame;
            return texture;
        }

        var made = new SpriteTexture(source, scale, inBackground) { LastUsed = frame };
        source.Textures.Add(made);
        All.Add(made);
        Bytes += made.Bytes;
        return made;
    }

    private static float NearestDoubling(float natural, float wanted) =>
        MathF.ScaleB(natural, (int)Maths.Clamp(MathF.Ceiling(MathF.Log2(wanted / natural / LongestStretch)), SmallestLevel, LargestLevel));

    // What the last frame showed is never given up: it would only be made again.
    private static SpriteTexture? Stalest()
    {
        SpriteTexture? stalest = null;
        foreach (var texture in All)
        {
            if (texture.LastUsed < (stalest?.LastUsed ?? frame))
                stalest = texture;
        }

        return stalest;
    }

    private static void Clear()
    {
        while (All.Count > 0)
            Remove(All[^1]);
    }

    private static void Remove(SpriteTexture texture)
    {
        All.Remove(texture);
        texture.Source.Textures.Remove(texture);
        Bytes -= texture.Bytes;
        texture.Dispose();
    }
}
