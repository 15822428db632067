/*
 * Walks each canvas's object tree depth first, so later siblings and deeper objects paint over
 * earlier ones. Draw skips hidden branches, paints the object through DrawOwn, then recurses
 * through DrawChildren, or through DrawMasked when a Mask is enabled. Opacity multiplies on the
 * way down. The matrix does not accumulate: Enter sets it afresh for each object, while clips last
 * until their save is restored.
 */
using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>Draws a tree of interface objects: each object's graphics and particles, and then its children in order.</summary>
internal static class InterfacePass
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    public static void DrawScreenCanvases(SKCanvas canvas)
    {
        var view = Interface.CanvasToScreen;
        for (var i = 0; i < Interface.Canvases.Count; i++)
            Draw(canvas, Interface.Canvases[i].Owner, view, 1);
    }

    public static void Draw(SKCanvas canvas, SceneObject target, in Matrix3x2 view, float opacity)
    {
        if (!target.Active || target.LocalScale.X == 0 || target.LocalScale.Y == 0)
            return;
        // Nested groups multiply, so 0.5 inside 0.5 draws at 0.25; an alpha above 1 counts as 1
        // and cannot brighten a faded parent.
        opacity *= MathF.Min(target.Get<CanvasGroup>()?.Alpha ?? 1, 1);
        if (opacity <= 0)
            return;

        var mask = target.Get<Mask>() is { Enabled: true } enabled ? enabled : null;
        // True without a mask too. A mask that hides its image skips all the object's own graphics
        // and renderers, not just the image.
        if (mask is not { showImage: false })
            DrawOwn(canvas, target, view, opacity);
        if (mask == null)
            DrawChildren(canvas, target, view, opacity);
        else
            DrawMasked(canvas, target, view, opacity);
    }

    private static void DrawOwn(SKCanvas canvas, SceneObject target, in Matrix3x2 view, float opacity)
    {
        foreach (var component in target.Components)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                // A graphic may clip, as a partly filled image does, and that must not cut what is
                // drawn next.
                canvas.Save();
                graphic.Draw(canvas, Enter(canvas, target, view), opacity);
                canvas.Restore();
            }
            else if (component is Renderer { IsRunning: true } renderer and not WorldCanvas)
            {
                renderer.Draw(canvas, view, opacity);
            }
        }
    }

    private static void DrawChildren(SKCanvas canvas, SceneObject target, in Matrix3x2 view, float opacity)
    {
        foreach (var child in target.Children)
            Draw(canvas, child, view, opacity);
    }

    // Only a sprite's shape needs a layer, which is slow without a graphics card; boxes and rectangles are plain clips.
    private static void DrawMasked(SKCanvas canvas, SceneObject target, in Matrix3x2 view, float opacity)
    {
        var saved = canvas.Save();
        var area = Enter(canvas, target, view);
        var image = target.Get<Image>();
        if (image == null)
            canvas.ClipRect(area);
        // False without an image. When true the image has a sprite, which the mask step below
        // relies on.
        var layered = image?.ClipTo(canvas, area) == false;
        if (layered)
            canvas.SaveLayer(area, null);

        DrawChildren(canvas, target, view, opacity);

        // The children left their own matrices on the canvas, so the object's space is entered
        // again.
        if (layered)
            image!.Sprite!.DrawAsMask(canvas, image.SpriteArea(Enter(canvas, target, view)));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Puts the canvas into the object's space with y down, and gives its rectangle there.</summary>
    private static SKRect Enter(SKCanvas canvas, SceneObject target, in Matrix3x2 view)
    {
        canvas.SetMatrix(FlipY * target.Matrix * view);
        var area = target.Rect.Area;
        // Negating y swaps the edges: a y range of -10 to 30 becomes top -30, bottom 10.
        return new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
    }
}
