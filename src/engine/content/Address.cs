namespace GlassJaw.Engine;

/// <summary>A reference to an asset that is not loaded along with whatever holds it.</summary>
[Shared]
public sealed record Address<T>(string Path) : IContentValue<Address<T>> where T : Asset
{
    public static Address<T> Read(ContentNode node, ContentReader reader)
    {
        Content.NoteReference(typeof(T), node);
        return Content.Exists<T>(node.Text) ? new Address<T>(node.Text) : throw node.Error($"there is no {typeof(T).Name} at '{node.Text}'");
    }

    public T Load() => Content.Load<T>(Path);

    /// <summary>Loads later in this frame or in the next, and hands the asset over on the main thread.</summary>
    public void LoadLater(Action<T> loaded) => Tween.After(null, 0, () => loaded(Load()));

    /// <summary>Lets the asset go once nothing else holds it. The next load reads it afresh.</summary>
    public void Release() => Content.Unload(Path);
}
