/*
 * Keeps the root objects and the queues and hook lists through which components are started, run
 * each frame and destroyed. Instantiate and Load copy a dormant tree and then wake or attach it,
 * which sets off its creation hooks. Enlist puts a component in the queue for its first start and
 * offers it to the four hook lists. Destruction is queued by DestroyLater and carried out by
 * DestroyDoomed, while Clear empties the whole scene at once.
 */
namespace GlassJaw.Engine;

/// <summary>The tree of everything that exists in the running game.</summary>
public static class Scene
{
    internal static readonly List<SceneObject> RootList = [];
    /// <summary>
    /// The four lists share the ListedIn field of a component, so each needs a bit of its own: 1,
    /// 2, 4, 8.
    /// </summary>
    internal static readonly HookList PhysicsSteps = new(1, nameof(Component.OnPhysicsStep), static c => c.OnPhysicsStep());
    internal static readonly HookList Updates = new(2, nameof(Component.OnUpdate), static c => c.OnUpdate());
    internal static readonly HookList Animations = new(4, nameof(Component.OnAnimate), static c => c.OnAnimate());
    internal static readonly HookList AfterAnimations = new(8, nameof(Component.OnAfterAnimation), static c => c.OnAfterAnimation());

    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Copies a template into the scene. Its pose is taken as local to the parent.</summary>
    public static SceneObject Instantiate(Template template, SceneObject? parent = null) => Instantiate(template.Root, parent);

    /// <summary>Copies a template to a place in the world, keeping its own scale.</summary>
    public static SceneObject Instantiate(Template template, Vector2 position, float rotation = 0, SceneObject? parent = null)
    {
        var copy = Copier.CopyTree(template.Root);
        // Switched off while it is attached and placed, so that creation hooks first run when the
        // pose is final.
        copy.Active = false;
        // Must come before the pose is set, because the Position and Rotation setters convert
        // world values through the parent.
        copy.Wake(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.Active = template.Root.Active;
        return copy;
    }

    /// <summary>Copies an object with all below it. References that point inside the original point inside the copy.</summary>
    public static SceneObject Instantiate(SceneObject original, SceneObject? parent = null)
    {
        var copy = Copier.CopyTree(original);
        copy.Wake(parent);
        return copy;
    }

    /// <summary>Adds the children of a scene template as roots. They all exist before the first is created.</summary>
    public static void Load(string path)
    {
        var scene = Content.Load<Template>(path);
        var holder = Copier.CopyTree(scene.Root);
        // Copied to an array because SetParent takes each child out of the list that Children
        // views. The tuple remembers each switch before it is turned off below.
        var roots = holder.Children.ToArray().Select(root => (Object: root, root.Active)).ToList();
        foreach (var root in roots)
        {
            // An inactive object can become a root without waking its components; the second loop
            // wakes them once all the roots are in place.
            root.Object.Active = false;
            root.Object.SetParent(null);
        }

        foreach (var root in roots)
            root.Object.Active = root.Active;
    }

    /// <summary>The first object of that name, roots first and then active objects anywhere; a path continues below it.</summary>
    public static SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path.AsSpan(0, slash);
        // A root matches here even when inactive; the deeper search skips inactive branches.
        var found = SceneObject.FindNamed(RootList, name);
        for (var i = 0; found == null && i < RootList.Count; i++)
            found = FindActive(RootList[i], name);
        // For "Level/Door" the rest is "/Door", whose empty first name stays on the found object.
        // Only the first "Level" is tried, so the result is null if it has no "Door", even if
        // another has.
        return slash < 0 ? found : found?.Find(path.AsSpan(slash));
    }

    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            // The root's own switch is tested here because GetInChildren checks only the switches
            // of the children.
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList.Where(root => includeInactive || root.Active))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    internal static void Enlist(Component component)
    {
        // One that has already started is only offered again, which does nothing for a list that
        // still holds it.
        if (!component.HasStarted)
            Unstarted.Enqueue(component);
        PhysicsSteps.Offer(component);
        Updates.Offer(component);
        Animations.Offer(component);
        AfterAnimations.Offer(component);
    }

    internal static void RunFirstFrames()
    {
        // Drains until empty, so components enlisted by a starting one are started in the same
        // call.
        while (Unstarted.TryDequeue(out var component))
            component.EnsureStarted();
    }

    internal static void Broadcast(Action<Component> hook)
    {
        // Walks a collected list, so hooks may change the tree. A component that an earlier hook
        // stopped is skipped by the check below.
        foreach (var component in FindComponents<Component>())
        {
            if (component.IsRunning)
                component.Run(hook);
        }
    }

    internal static void DestroyLater(SceneObject sceneObject) => DoomedObjects.Enqueue(sceneObject);

    internal static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    internal static void DestroyDoomed()
    {
        // Both counts are read again each time round, so whatever destruction hooks queue goes in
        // the same call. Waiting components go before the next object, and the sum guarantees an
        // object when no component is left.
        while (DoomedObjects.Count + DoomedComponents.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                DoomedObjects.Dequeue().DestroyNow();
        }
    }

    internal static void Clear()
    {
        // DestroyNow takes the root out of RootList, which ends the loop; roots added by hooks
        // meanwhile are destroyed too.
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        DestroyDoomed();
        // Emptied last, since hooks run by the destruction above could still enlist components.
        Unstarted.Clear();
        PhysicsSteps.Clear();
        Updates.Clear();
        Animations.Clear();
        AfterAnimations.Clear();
    }

    private static SceneObject? FindActive(SceneObject from, ReadOnlySpan<char> name)
    {
        // The object's own switch is enough, as the walk comes down only through active ancestors.
        if (!from.Active)
            return null;
        if (name.SequenceEqual(from.Name))
            return from;

        foreach (var child in from.Children)
        {
            if (FindActive(child, name) is { } found)
                return found;
        }

        return null;
    }
}
