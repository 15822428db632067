using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>
/// The first drawing of each kind makes the graphics driver compile a shader, which can take several frames' time.
/// These are the kinds that would first be met in a knockout; one is drawn unseen under each frame of the boot screen.
/// </summary>
internal static class ShaderRehearsal
{
    private static readonly Color Tint = new(0.2f, 0.5f, 1);
    private static readonly Queue<Action<SKCanvas>> Steps = [];

    public static void Begin()
    {
        Steps.Clear();

        // The first frames are left alone, so that the window shows something at once.
        Steps.Enqueue(_ => { });
        Steps.Enqueue(_ => { });
        foreach (var turned in (bool[])[false, true])
        {
            foreach (var color in (Color[])[Color.White, Color.White.WithAlpha(0.5f), Tint, Tint.WithAlpha(0.5f)])
                Steps.Enqueue(canvas => DrawImages(canvas, color, turned));
        }

        // Still scenery and settled text are copied pixel for pixel, and eyes are cut to shape in one pass.
        Steps.Enqueue(canvas => DrawCopies(canvas));
        Steps.Enqueue(canvas => DrawMasked(canvas, Color.White));
        Steps.Enqueue(canvas => DrawMasked(canvas, Tint));
        Steps.Enqueue(canvas => canvas.DrawCircle(20, 20, 8, Paints.Fill(Tint)));
        Steps.Enqueue(canvas => canvas.DrawCircle(20, 20, 8, Paints.Stroke(Tint, 4)));
        Steps.Enqueue(canvas => canvas.DrawOval(20, 20, 12, 8, Paints.Fill(Tint)));
        Steps.Enqueue(canvas => canvas.DrawRect(10, 10, 20, 20, Paints.Fill(Tint)));
        Steps.Enqueue(canvas => canvas.DrawRect(10, 10, 20, 20, Paints.Fill(Tint.WithAlpha(0.5f))));
        Steps.Enqueue(canvas => canvas.DrawArc(new SKRect(10, 10, 40, 40), 0, 90, useCenter: false, Paints.Stroke(Tint, 4, roundCaps: false)));
        Steps.Enqueue(canvas => Strokes.Draw(canvas, [new(10, 10), new(10, 10), new(90, 60)], 24, 0, Tint.WithAlpha(0.9f), Color.Clear));
    }

    public static void Step(SKCanvas canvas, GRContext gpu)
    {
        if (!Steps.TryDequeue(out var step))
            return;

        canvas.Save();
        canvas.ClipRect(Screen.Viewport.ToSkia());
        canvas.Translate(Screen.Viewport.Center.ToSkia());
        step(canvas);
        canvas.Restore();

        // Or the frame's clearing would cancel it.
        gpu.Flush();
    }

    private static void DrawCopies(SKCanvas canvas)
    {
        using var surface = SpriteTextures.Offscreen(new SKImageInfo(9, 9));
        surface.Canvas.Clear(SKColors.Transparent);
        using var image = surface.Snapshot();
        canvas.DrawImage(image, 1, 1, SKSamplingOptions.Default, Paints.Copy);
        canvas.DrawImage(image, 12, 1, SKSamplingOptions.Default, Paints.Image(Color.White.WithAlpha(0.5f), smoothEdges: false));
        canvas.DrawImage(image, 24, 1, SKSamplingOptions.Default, Paints.Image(Color.White, smoothEdges: false));
    }

    private static void DrawMasked(SKCanvas canvas, Color tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(9, 9));
        surface.Canvas.Clear(SKColors.Transparent);
        using var image = surface.Snapshot();
        using var masked = new MaskedShader();
        var paint = Paints.Image(tint, smoothEdges: false);
        paint.Shader = masked.Get(image, SKMatrix.Identity, image, SKMatrix.CreateRotationDegrees(10));
        canvas.DrawRect(SKRect.Create(0.3f, 12.3f, 9, 9), paint);
        paint.Shader = null;
    }

    // One image alone and several in a row get different shaders.
    private static void DrawImages(SKCanvas canvas, Color color, bool turned)
    {
        using var surface = SKSurface.Create(new SKImageInfo(9, 9));
        using var single = surface.Snapshot();
        surface.Canvas.Clear(SKColors.Transparent);
        using var repeated = surface.Snapshot();
        canvas.RotateDegrees(turned ? 20 : 0);
        Draw(single, 0.3f, color);
        Draw(repeated, 12.3f, color);
        Draw(repeated, 24.3f, color.WithAlpha(color.A * 0.9f));

        void Draw(SKImage image, float x, Color tint) =>
            canvas.DrawImage(image, SKRect.Create(x, 0.3f, 7, 7), new SKSamplingOptions(SKFilterMode.Linear), Paints.Image(tint, turned));
    }
}
