namespace GlassJaw.Engine;

/// <summary>A tree of interface objects drawn over the world, with its origin in the middle of the picture. Later siblings are on top.</summary>
public sealed class Canvas : Component, ICanvas, IDrawsChildren
{
    /// <summary>As large as the window, in interface units: see <see cref="Screen.CanvasSize"/>.</summary>
    public static Vector2 Size => Screen.CanvasSize;

    /// <summary>A canvas with a higher order is drawn over one with a lower, and is offered pointers first.</summary>
    public int order;

    protected override void OnCreate() => (Owner.Rect.Anchor, Owner.Rect.Size) = (Anchor.Center, Size);

    /// <summary>Before each layout, so that a resized window is filled from its next frame on.</summary>
    internal void FitWindow() => Owner.Rect.Size = Size;

    protected override void OnEnable() => Interface.Add(this);

    protected override void OnDisable() => Interface.Remove(this);
}
