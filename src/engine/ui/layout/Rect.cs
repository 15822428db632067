namespace GlassJaw.Engine;

/// <summary>
/// An interface object's rectangle, which places the object within its parent's. The object's origin is the pivot, and y is up.
/// An object that is authored without one fills its parent.
/// </summary>
public sealed class Rect : Component
{
    private Vector2 at;
    private Vector2? pivot;
    private Vector2? slot;
    private Vector2? placedAt;
    private Rect? parent;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>As fractions of the rectangle. Follows the anchor unless set: a top-left anchor holds the top-left corner.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? Anchor.Middle;
        set => pivot = value;
    }

    /// <summary>The pivot's offset from the anchor; inside a <see cref="LayoutGroup"/>, from the place that the group gives it.</summary>
    public Vector2 At
    {
        get
        {
            // Whoever moved the object itself, say to a point in the world, has moved the rectangle too.
            if (placedAt is { } placed && placed != Owner.LocalPosition)
                (at, placedAt) = (Owner.LocalPosition - Origin, Owner.LocalPosition);
            return at;
        }
        set
        {
            at = value;
            if (placedAt != null)
                placedAt = Owner.LocalPosition = Origin + at;
        }
    }

    /// <summary>The size; along a stretched axis, what is added to the span, so -20 leaves a margin of 10 on both sides.</summary>
    public Vector2 Size { get; set; }

    public Vector2 ActualSize => Anchor.Stretch == Vector2.Zero ? Size : Size + Anchor.Stretch * (Parent?.ActualSize ?? Vector2.Zero);
    public float Width => ActualSize.X;
    public float Height => ActualSize.Y;

    /// <summary>The rectangle in the object's own space.</summary>
    public Bounds Area
    {
        get
        {
            var size = ActualSize;
            return new Bounds((new Vector2(0.5f) - Pivot) * size, Vector2.Max(size, Vector2.Zero) / 2);
        }
    }

    /// <summary>The size of the nearest canvas around this rectangle.</summary>
    public Vector2 CanvasSize => Parent?.CanvasSize ?? ActualSize;

    private Rect? Parent =>
        parent?.Owner == Owner.Parent ? parent : parent = Owner.Get<ICanvas>() == null ? Owner.Parent?.Rect : null;

    private Vector2 Origin =>
        slot ?? (Parent?.Area is { } area ? area.Min + area.Size * (Anchor.Min + Anchor.Stretch * Pivot) : Vector2.Zero);

    /// <summary>Whether a point of the canvas lies inside.</summary>
    public bool Contains(Vector2 point) => Owner.Scale is { X: not 0, Y: not 0 } && Area.Contains(Owner.ToLocal(point));

    internal static Rect Of(SceneObject target) => target.Get<Rect>() ?? target.Add(new Rect { Anchor = Anchor.Fill, At = target.LocalPosition });

    internal void Place()
    {
        at = At;
        Interface.LayoutRebuilt |= placedAt != Origin + at;
        placedAt = Owner.LocalPosition = Origin + at;
    }

    /// <summary>Gives the rectangle a place of a layout group's choosing, in the group's space.</summary>
    internal void SetSlot(Vector2 center) => slot = center - Area.Center;

    protected internal override void OnParentChanged()
    {
        if (parent?.Owner != Owner.Parent)
            slot = null;
    }
}
