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

        canvas.SetMatrix(SpriteToScreen(view));
        Sprite.DrawAsMask(canvas, Sprite.ViewBox);
    }

    /// <summary>From the sprite's units, y down, to the screen's.</summary>
    internal Matrix3x2 SpriteToScreen(in Matrix3x2 view) => Matrix3x2.CreateScale(new Vector2(1, -1) / Sprite.UnitsPerWorldUnit) * Owner.Matrix * view;
}
