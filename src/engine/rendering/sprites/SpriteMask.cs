using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>An unseen sprite to whose shape the renderers that name it are cut. Without a sprite it hides them.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    internal void Apply(SKCanvas canvas, in Matrix3x2 view)
    {
        if (Sprite == null)
        {
            canvas.Clear();
            return;
        }

        canvas.SetMatrix(Matrix3x2.CreateScale(new Vector2(1, -1) / Sprite.UnitsPerWorldUnit) * Owner.Matrix * view);
        Sprite.DrawAsMask(canvas, Sprite.ViewBox);
    }
}
