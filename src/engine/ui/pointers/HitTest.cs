namespace GlassJaw.Engine;

/// <summary>Finds what a pointer would press.</summary>
public static class HitTest
{
    /// <summary>The topmost control, scroll area or blocking graphic at a point of the canvas.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var canvases = Interface.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Owner, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object whose controls would be told of a press at that point.</summary>
    public static SceneObject? ControlAt(Vector2 point) => At(point) is { } hit && IsInteractable(hit) ? hit.GetInParents<Control>()?.Owner : null;

    internal static bool IsInteractable(SceneObject? target) =>
        target == null || (target.Get<CanvasGroup>() is not { Interactable: false } && IsInteractable(target.Parent));

    private static SceneObject? Search(SceneObject target, Vector2 point)
    {
        if (!target.Active || target.Get<CanvasGroup>() is { BlocksPointers: false }
            || (target.Get<Mask>() is { Enabled: true } && !target.Rect.Contains(point)))
            return null;

        for (var i = target.ChildCount - 1; i >= 0; i--)
        {
            if (Search(target.Child(i), point) is { } hit)
                return hit;
        }

        return Catches(target) && target.Rect.Contains(point) ? target : null;
    }

    private static bool Catches(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is { Enabled: true } and (Control or ScrollArea or Graphic { blocks: true }))
                return true;
        }

        return false;
    }
}
