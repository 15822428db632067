namespace GlassJaw.Engine;

/// <summary>A named place in the scene's tree, with a pose, children and components.</summary>
public sealed partial class SceneObject
{
    private static int lastId;

    private bool active = true;
    private int layer;

    /// <summary>Makes an empty object at its parent's origin, or at the root of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, dormant: false)
    {
    }

    /// <summary>A dormant root is outside the scene and runs no hooks: a template's prototype, or a copy in the making.</summary>
    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        Name = name;
        IsDormant = dormant;
        Parent = parent;
        if (!dormant)
            Siblings.Add(this);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Tells objects apart; never reused.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value)
                return;
            layer = value;
            for (var i = 0; i < components.Count; i++)
                components[i].OnLayerChanged();
        }
    }

    /// <summary>The object's own switch. It runs only when all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDestroyed { get; private set; }
    internal bool IsDormant { get; private set; }

    private bool ShouldBeActive => active && !IsDormant && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Destroys the object and all below it at the end of the frame. Until then it can still be found.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        RetireTree();
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Puts a dormant copy into the scene, which runs its creation hooks.</summary>
    internal void Wake(SceneObject? parent)
    {
        IsDormant = false;
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        RefreshActivity();
    }

    // The whole tree's flags change before any hook runs, so that a hook's searches see its descendants.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        SpreadActivity();
        RefreshComponents();
    }

    private void SpreadActivity()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in children)
            child.SpreadActivity();
    }

    private void RefreshComponents()
    {
        Walk(components, static component => component.Refresh());
        Walk(children, static child =>
        {
            if (child.active)
                child.RefreshComponents();
        });
    }

    private void RetireTree()
    {
        Walk(components, static component => component.Retire());
        Walk(children, static child => child.RetireTree());
        IsDestroyed = true;
        ActiveInHierarchy = false;
    }

    /// <summary>Visits a copy of the list, because hooks add, move and destroy things as they run.</summary>
    private static void Walk<T>(List<T> list, Action<T> visit)
    {
        var count = list.Count;
        if (count == 0)
            return;

        var copy = System.Buffers.ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(copy);
        for (var i = 0; i < count; i++)
            visit(copy[i]);
        System.Buffers.ArrayPool<T>.Shared.Return(copy, clearArray: true);
    }
}
