using SkiaSharp;

namespace GlassJaw.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Draws the game as a window of that size would show it now. The picture keeps the window's shape: a picture of another shape
    /// would need the interface laid out and the arena fitted anew, which changes the game, so resize the game first.
    /// The caller disposes of the picture.
    /// </summary>
    public SKBitmap Capture(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        var (oldWidth, oldHeight, dpi) = (Screen.Width, Screen.Height, Screen.Dpi);
        if (MathF.Abs((float)width / height / Screen.Aspect - 1) > 0.01f)
            throw new PlaytestFailure($"a {width}x{height} picture of a {oldWidth}x{oldHeight} game: resize the game first");
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Screen.Resize(width, height, dpi);
        FrameRenderer.Draw(canvas);
        Screen.Resize(oldWidth, oldHeight, dpi);
        FailOnErrors();
        return bitmap;
    }

    /// <summary>Saves the game as it looks now as a PNG.</summary>
    public void Screenshot(string path, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        using var bitmap = Capture(width, height);
        SavePng(bitmap, path);
    }

    internal static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
