namespace GlassJaw.Engine;

/// <summary>Places its active children, which keep their own sizes. While it is disabled they stay where they last were.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    public Insets padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor align = Anchor.Center;

    public Vector2 PreferredSize => ContentSize + padding.Total;

    private protected abstract Vector2 ContentSize { get; }

    internal void Arrange()
    {
        var (area, size) = (padding.Shrink(Owner.Rect.Area), ContentSize);
        Arrange(new Bounds(area.Min + (area.Size - size) * align.Middle + size / 2, size / 2));
    }

    private protected static bool TakesPart(SceneObject child) => child.Active && child.Get<IgnoreLayout>() == null;

    private protected abstract void Arrange(Bounds block);
}
