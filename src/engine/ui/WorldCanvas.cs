using SkiaSharp;

namespace GlassJaw.Engine;

/// <summary>A tree of interface objects that stands in the world, sorted like a sprite. Scale it by 0.01 to author it in canvas units.</summary>
public sealed class WorldCanvas : Renderer, ICanvas, IDrawsChildren
{
    /// <summary>When set, the canvas is seen only while this is the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        if (WorldCamera == null || WorldCamera == Camera.Main)
            InterfacePass.Draw(canvas, Owner, view, opacity * Color.A);
    }

    protected override void OnEnable() => Interface.Add(this);

    protected override void OnDisable() => Interface.Remove(this);
}
