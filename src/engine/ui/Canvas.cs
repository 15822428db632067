namespace GlassJaw.Engine;

/// <summary>A tree of interface objects drawn over the world, with its origin in the middle of the picture. Later siblings are on top.</summary>
public sealed class Canvas : Component, ICanvas, IDrawsChildren
{
    public static readonly Vector2 Size = new(1600, 900);

    /// <summary>A canvas with a higher order is drawn over one with a lower, and is offered pointers first.</summary>
    public int order;

    protected override void OnCreate() => (Owner.Rect.Anchor, Owner.Rect.Size) = (Anchor.Center, Size);

    protected override void OnEnable() => Interface.Add(this);

    protected override void OnDisable() => Interface.Remove(this);
}
