using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>An iris that closes over the world and opens again, in real time. It belongs on or below the camera's object.</summary>
public sealed class CameraTransition : Component
{
    public Color color = Color.Black;
    public float duration = 0.4f;

    private Tween? moving;

    /// <summary>From 0, wide open, to 1, shut.</summary>
    public float Cover { get; private set; }

    public Tween Close() => MoveTo(1, Ease.InQuad);

    public Tween Open() => MoveTo(0, Ease.OutQuad);

    internal void Draw(SKCanvas canvas)
    {
        if (Cover <= 0)
            return;

        // A ring from the edge of the opening to well past the corners.
        var corner = Screen.Viewport.Extents.Length();
        var (center, opening) = (Screen.Viewport.Center, corner * (1 - Cover) - 1);
        canvas.DrawCircle(center.X, center.Y, opening + corner, Paints.Stroke(color, 2 * corner));
    }

    private Tween MoveTo(float cover, Ease ease)
    {
        moving?.Kill();
        return moving = Tween.Between(this, Cover, cover, duration, value => Cover = value).Eased(ease);
    }
}
