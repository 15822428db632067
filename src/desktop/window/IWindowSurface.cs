using SkiaSharp;

namespace GlassJaw.Desktop;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Null when drawing is done in memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for one frame of that many pixels; null when there can be none just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
