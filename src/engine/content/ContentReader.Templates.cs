/*
 * Builds a template's tree of scene objects in two passes. ReadObject and ReadChildren make the
 * objects recursively, while AddComponent makes each component and queues it with its unread
 * fields. ReadTemplate then fills the queue in order, setting Holder so that ReadReference can
 * resolve paths from the right object. The queue, root and Holder belong to one template, so each
 * needs a reader of its own.
 */
namespace GlassJaw.Engine;

public sealed partial class ContentReader
{
    /// <summary>
    /// Kept in the order of creation. Key is the part of the field name after '#', or empty.
    /// </summary>
    private readonly List<(Component Component, string Key, ContentNode Fields)> components = [];
    private SceneObject? root;

    /// <summary>The object whose component is being read; null outside a template.</summary>
    public SceneObject? Holder { get; private set; }

    // The whole tree is made before any field is read, so that references may point forwards.
    private Template ReadTemplate(Template template, ContentNode node)
    {
        template.Root = root = new SceneObject(template.Name, null, dormant: true);
        ReadObject(root, node);
        // A 'name' field may have renamed the root; without one the two names already agree.
        template.Name = root.Name;
        foreach (var (component, _, fields) in components)
        {
            Holder = component.Owner;
            Fill(component, fields);
        }

        return template;
    }

    private void ReadObject(SceneObject target, ContentNode node)
    {
        foreach (var (key, value) in node.Fields)
        {
            switch (key)
            {
                case "name": target.Name = value.Text; break;
                case "tag": target.Tag = value.Text; break;
                case "layer": target.Layer = Layers.Read(value); break;
                case "active": target.Active = Read<bool>(value); break;
                case "position": target.LocalPosition = Read<Vector2>(value); break;
                case "rotation": target.LocalRotation = Read<float>(value); break;
                case "scale": target.LocalScale = Read<Vector2>(value); break;
                // Any other 'type' falls through to the error below.
                case "type" when value.Text == nameof(Template): break;
                case "children": ReadChildren(target, value); break;
                case [>= 'A' and <= 'Z', ..]: AddComponent(target, key, value); break;
                default: throw value.Error($"an object has no field '{key}'");
            }
        }
    }

    private void ReadChildren(SceneObject parent, ContentNode list)
    {
        foreach (var child in list.Items)
            ReadObject(new SceneObject(child["name"]?.Text ?? throw child.Error("an object needs a 'name'"), parent), child);
    }

    private void AddComponent(SceneObject target, string key, ContentNode fields)
    {
        if (fields is { IsScalar: true, Text: "none" })
            return;

        // 'Kind#left' looks up the class Kind and keeps 'left' as the key, which tells two
        // components of one class on the same object apart.
        var parts = key.Split('#', 2);
        var component = (Component)Create(ContentTypes.Find(parts[0], typeof(Component), fields), fields);
        components.Add((target.Add(component), parts.ElementAtOrDefault(1) ?? "", fields));
    }

    private object ReadReference(ContentNode node, Type type)
    {
        // An asset written inline is read by a new reader without a Holder, so it cannot refer to
        // objects of the template around it.
        if (Holder == null)
            throw node.Error("only a template can refer to scene objects");

        var parts = node.Text.Split('#', 2);
        // A leading slash starts the search at the root, anything else at the holder.
        var target = (parts[0].StartsWith('/') ? root! : Holder).Find(parts[0])
            ?? throw node.Error($"there is no object at '{parts[0]}' from '{Holder.Path}'");
        if (type == typeof(SceneObject))
            return target;

        // Without '#', the first component made that fits the type wins. A miss yields a default
        // tuple whose Component is null, which leads to the error.
        return components.Find(c => c.Component.Owner == target && type.IsInstanceOfType(c.Component) && (parts.Length == 1 || c.Key == parts[1])).Component
            ?? throw node.Error($"'{node.Text}' has no {type.Name}");
    }
}
