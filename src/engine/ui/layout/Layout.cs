namespace GlassJaw.Engine;

/// <summary>Sizes and places rectangles. Every canvas is laid out each frame, which is cheaper than tracking what changed.</summary>
public static class Layout
{
    /// <summary>Lays an object and all below it out now, for code that needs the result before the frame's end.</summary>
    public static void Rebuild(SceneObject target)
    {
        Measure(target);
        Place(target);
    }

    // Sizes flow up from the leaves, and then places flow down.
    private static void Measure(SceneObject target)
    {
        foreach (var child in target.Children)
        {
            if (child.Active)
                Measure(child);
        }

        if (target.Get<Fit>() is { Enabled: true } fit)
            fit.Apply();
    }

    private static void Place(SceneObject target)
    {
        if (target.Get<ICanvas>() == null)
            target.Rect.Place();
        if (target.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();
        foreach (var child in target.Children)
        {
            if (child.Active)
                Place(child);
        }
    }
}
