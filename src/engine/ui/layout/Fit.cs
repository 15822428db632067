namespace GlassJaw.Engine;

/// <summary>Sizes the rectangle to the text or layout group on the same object.</summary>
public sealed class Fit : Component
{
    public bool width, height;
    public Vector2 min;

    internal void Apply()
    {
        if (Owner.Get<IMeasured>() is not { } content)
            return;

        var rect = Owner.Rect;
        var size = Vector2.Max(content.PreferredSize, min) - (rect.ActualSize - rect.Size);
        rect.Size = new Vector2(width ? size.X : rect.Size.X, height ? size.Y : rect.Size.Y);
    }
}
