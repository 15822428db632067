namespace GlassJaw;

/// <summary>Finds an object by name at any depth.</summary>
public static class TransformDeepChildExtension
{
    /// <summary>A direct child, or a path from one, wins; after that the search goes depth first.</summary>
    public static SceneObject? FindDeepChild(this SceneObject parent, string name)
    {
        var found = parent.Find(name);
        for (var i = 0; found == null && i < parent.ChildCount; i++)
            found = parent.Child(i).FindDeepChild(name);
        return found;
    }
}
