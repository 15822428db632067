using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// A text that has stopped changing, drawn once into a picture of its own and then copied pixel for pixel. Outlined letters are
/// drawn as paths, which without a graphics card cost more than the rest of a results screen together.
/// </summary>
/// <remarks>
/// Only upright text that keeps its look, size and place to a fraction of a pixel for a few frames is kept, so text in motion is
/// drawn directly and nothing is made anew in every frame. Moving by whole pixels keeps the picture.
/// </remarks>
internal sealed class SettledText : IDisposable
{
    // Tweens change something in every frame; three alike mean that the text has come to rest.
    private const int FramesToSettle = 3;

    // All the pictures together, so that a screen full of text cannot take up much memory.
    private const long MostBytes = 24 << 20;

    // A picture that has not been shown for this long belongs to a screen that has gone, and is made again if it comes back.
    private const int FramesUnseen = 120;

    private static readonly List<SettledText> All = [];
    private static long bytes, frame;

    private Look wanted, made;
    private int framesAlike;
    private SKImage? picture;
    private SKPointI offset;
    private long lastShown;

    static SettledText() => Statics.OnReset(() =>
    {
        (Enabled, Copies) = (false, 0);
        DropAll();
    });

    /// <summary>How many pictures are kept.</summary>
    public static int Kept => All.Count;

    /// <summary>How many times a picture has been copied, for tests.</summary>
    public static int Copies { get; private set; }

    /// <summary>Only a host that draws every frame gains from these; a single picture is drawn directly.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Frees the pictures that have not been shown for a while. Call it once a frame.</summary>
    public static void BeginFrame()
    {
        frame++;
        for (var i = All.Count - 1; i >= 0; i--)
        {
            if (frame - All[i].lastShown > FramesUnseen)
                All[i].Dispose();
        }
    }

    /// <summary>Frees every picture, as when the graphics context goes.</summary>
    public static void DropAll()
    {
        while (All.Count > 0)
            All[^1].Dispose();
    }

    /// <summary>
    /// Copies the picture if the text has settled, making it first if need be, and returns false where the caller must draw the
    /// text itself. Its layers fade one by one, so a fading text must be drawn by the caller. <paramref name="local"/> bounds all
    /// that <paramref name="draw"/> touches, in the canvas's current units.
    /// </summary>
    public bool TryDraw<T>(SKCanvas canvas, SKRect local, int version, in TextLook look, T state, Action<SKCanvas, T> draw)
    {
        var m = canvas.TotalMatrix;
        if (!Enabled || m.SkewX != 0 || m.SkewY != 0 || m.ScaleX <= 0 || m.ScaleY <= 0 || m.Persp2 != 1)
            return false;

        var whole = new SKPointI((int)MathF.Floor(m.TransX), (int)MathF.Floor(m.TransY));
        var now = new Look(version, look, m.ScaleX, m.ScaleY, m.TransX - whole.X, m.TransY - whole.Y);
        framesAlike = now == wanted ? framesAlike + 1 : 0;
        wanted = now;
        if (picture == null || made != wanted)
        {
            if (framesAlike < FramesToSettle - 1 || !TryMake(m with { TransX = wanted.FractionX, TransY = wanted.FractionY }, local, state, draw))
                return false;
        }

        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        canvas.DrawImage(picture, whole.X + offset.X, whole.Y + offset.Y, SKSamplingOptions.Default, Paints.Image(Color.White, smoothEdges: false));
        (lastShown, Copies) = (frame, Copies + 1);
        return true;
    }

    public void Dispose()
    {
        if (picture != null)
        {
            bytes -= 4L * picture.Width * picture.Height;
            picture.Dispose();
            picture = null;
        }

        All.Remove(this);
    }

    private bool TryMake<T>(in SKMatrix m, SKRect local, T state, Action<SKCanvas, T> draw)
    {
        Dispose();
        var area = m.MapRect(local);
        var (left, top) = ((int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top));
        var (width, height) = ((int)MathF.Ceiling(area.Right) - left, (int)MathF.Ceiling(area.Bottom) - top);
        var size = 4L * width * height;
        if (width <= 0 || height <= 0 || width > Screen.Width * 2 || height > Screen.Height * 2 || bytes + size > MostBytes)
            return false;

        var info = new SKImageInfo(width, height);
        using var surface = SpriteTextures.Offscreen(info);
        if (surface == null)
            return false;

        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(m.PostConcat(SKMatrix.CreateTranslation(-left, -top)));
        draw(surface.Canvas, state);
        (picture, offset, made, lastShown) = (surface.Snapshot(), new SKPointI(left, top), wanted, frame);
        bytes += size;
        All.Add(this);
        return true;
    }

    private readonly record struct Look(int Version, TextLook Text, float ScaleX, float ScaleY, float FractionX, float FractionY);
}

/// <summary>What, besides its letters, decides how a text looks.</summary>
internal readonly record struct TextLook(Color Color, Color OutlineColor, float Outline, float Shadow, CornerColors? Gradient);
