using SkiaSharp;

namespace GlassJaw.Playtest;

/// <summary>Frames side by side in one picture, for judging motion.</summary>
public sealed class ContactSheet(GameDriver game, int columns = 6, int cellWidth = 320) : IDisposable
{
    private const int Gap = 3;

    private readonly List<(SKBitmap Picture, string Label)> cells = [];

    // Fixed by the first frame, so that zooms and shakes show as they do to a player.
    private (Bounds Region, Bounds Share)? framing;

    /// <summary>The part of the world to show, as the camera sees it at rest; the whole screen when null.</summary>
    public Bounds? Region { get; set; }

    /// <summary>Adds the game as it looks now.</summary>
    public void Add(string label = "")
    {
        var shown = ShownShare();
        var width = (int)MathF.Round(cellWidth / shown.Size.X);
        using var frame = game.Capture(width, (int)MathF.Round(width / Screen.Aspect));
        var cell = new SKBitmap(cellWidth, (int)MathF.Round(shown.Size.Y * frame.Height));
        using var canvas = new SKCanvas(cell);
        using var image = SKImage.FromBitmap(frame);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, -MathF.Round(shown.Min.X * frame.Width), -MathF.Round(shown.Min.Y * frame.Height), SKSamplingOptions.Default);
        cells.Add((cell, label));
    }

    /// <summary>Plays on, and adds that many frames, some real seconds apart.</summary>
    public void Record(int frames, float interval)
    {
        for (var i = 0; i < frames; i++)
        {
            Add(FormattableString.Invariant($"{i * interval:0.00}"));
            game.Run(interval);
        }
    }

    public void Save(string path)
    {
        var cellHeight = cells.Max(cell => cell.Picture.Height);
        var rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, cells.Count) * (cellWidth + Gap) - Gap, rows * (cellHeight + Gap) - Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromFile(Path.Combine(GameDriver.ProjectFolder, "content", "fonts", "lilita-one.ttf"));
        using var font = new SKFont(typeface, 16);
        using var fill = new SKPaint { Color = SKColors.White };
        using var outline = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round };

        canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, label)) in cells.Index())
        {
            var (x, y) = (index % columns * (cellWidth + Gap), index / columns * (cellHeight + Gap));
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(label, x + 5, y + 18, SKTextAlign.Left, font, outline);
            canvas.DrawText(label, x + 5, y + 18, SKTextAlign.Left, font, fill);
        }

        GameDriver.SavePng(sheet, path);
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());

    private Bounds ShownShare()
    {
        if (Region is not { } region || Camera.Main is not { } camera)
            return Bounds.FromCorners(Vector2.Zero, Vector2.One);

        var view = new Vector2(camera.Aspect, -1) * 2 * camera.OrthographicSize;
        if (framing?.Region != region)
            framing = (region, new Bounds(new Vector2(0.5f) + (region.Center - camera.Owner.Position) / view, Vector2.Abs(region.Extents / view)));
        return framing.Value.Share;
    }
}
