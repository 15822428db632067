using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Draws the game as it stands. Drawing changes nothing in it, so a host may draw as seldom as it likes.</summary>
public static class FrameRenderer
{
    public static int TextureCount => SpriteTextures.Count;

    /// <summary>The SVG parser takes a quarter of a second to start. This lets it do so while the host opens its window.</summary>
    public static void Preheat() => Task.Run(SvgSource.Preheat);

    /// <summary>
    /// For a host that draws every frame: sprites are made ready on worker threads from now on, and kept on the graphics card if there is one.
    /// </summary>
    public static void Attach(GRContext? gpu)
    {
        SpriteTextures.Attach(gpu);
        Backdrop.Enable(true);
        SettledText.Enabled = true;
        ShaderRehearsal.Begin();
    }

    /// <summary>Frees all textures. Call it before the graphics context goes.</summary>
    public static void Detach()
    {
        Backdrop.Enable(false);
        SettledText.Enabled = false;
        SettledText.DropAll();
        SpriteTextures.Detach();
    }

    /// <summary>The canvas is as large as the <see cref="Screen"/>. While the window is being dragged to a new size, art is stretched and not redrawn.</summary>
    public static void Draw(SKCanvas canvas, bool resizing = false)
    {
        SpriteTextures.BeginFrame(resizing);
        SettledText.BeginFrame();
        if (SpriteTextures.Gpu is { } gpu)
            ShaderRehearsal.Step(canvas, gpu);

        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(Screen.Viewport.ToSkia());

        if (Camera.Main is { } camera)
            WorldPass.Draw(canvas, camera);
        InterfacePass.DrawScreenCanvases(canvas);

        canvas.RestoreToCount(1);
    }
}
