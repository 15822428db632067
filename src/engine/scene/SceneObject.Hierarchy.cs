namespace GlassJaw.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order. A view that does not allocate; do not hold it while children come and go.</summary>
    public ReadOnlySpan<SceneObject> Children => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children. A number past either end moves the object to that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public SceneObject Child(int index) => children[index];

    /// <summary>The object at a path that must exist.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'");

    /// <summary>Follows a path of names such as "Level End/Alert", also through inactive objects. ".." steps up.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var found = this;
        foreach (var range in path.Split('/'))
        {
            var name = path[range];
            found = name switch
            {
                "" or "." => found,
                ".." => found.Parent,
                _ => FindNamed(found.children, name),
            };
            if (found == null)
                return null;
        }

        return found;
    }

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Makes the object the last child of another, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (IsDestroyed || (parent != null && (parent.IsDestroyed || parent.IsUnder(this))))
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{parent?.Path}'");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);

        AnnounceNewParent();
        RefreshActivity();
    }

    internal static SceneObject? FindNamed(List<SceneObject> objects, ReadOnlySpan<char> name)
    {
        foreach (var candidate in objects)
        {
            if (name.SequenceEqual(candidate.Name))
                return candidate;
        }

        return null;
    }

    private void AnnounceNewParent()
    {
        Walk(components, static component => component.OnParentChanged());
        Walk(children, static child => child.AnnounceNewParent());
    }
}
