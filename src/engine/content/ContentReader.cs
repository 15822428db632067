/*
 * Turns parsed content nodes into objects of a requested type. Read tests the type in a fixed
 * order and passes the node to the matching helper; those for collections and records come back to
 * Read for nested values. Records and most assets are created empty, then Fill sets their members
 * by name through AuthoredMember and calls AfterLoad last. Notations is shared by all readers,
 * whereas the state for templates belongs to one, so a new reader is made for each asset.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>Reads content into the game's own types. Anything that it does not understand is an error with file and line.</summary>
public sealed partial class ContentReader
{
    /// <summary>
    /// A null entry records that a type has no notation, which saves searching its interfaces
    /// again. The dictionary is not synchronised: Content reads under its lock, and other callers
    /// must not read concurrently with it.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, ContentReader, object?>?> Notations = [];

    public T Read<T>(ContentNode node) => (T)Read(node, typeof(T))!;

    /// <summary>
    /// The first matching test decides, so a type with its own notation is never treated as an
    /// enum, asset, list or record.
    /// </summary>
    public object? Read(ContentNode node, Type type)
    {
        // An empty value becomes null for a class or an int?, but is an error for an int. In YAML
        // an unquoted '#' after a space starts a comment, hence the hint about colours.
        if (node.IsNull)
            return !type.IsValueType || Nullable.GetUnderlyingType(type) != null ? null : throw node.Error($"expected a {type.Name} (colours need quotes)");

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (NotationOf(type) is { } notation)
            return notation(node, this);
        if (type == typeof(ContentNode))
            return node;
        if (type == typeof(string))
            return node.Text;
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsPrimitive)
            return ReadPrimitive(node, type);
        if (type == typeof(Vector2))
            return ReadVector(node);
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return ReadReference(node, type);
        // A scalar is the path of a shared asset. Anything else is an asset written in place,
        // which is not registered with Content and so belongs to this one value.
        if (type.IsAssignableTo(typeof(Asset)))
            return node.IsScalar ? Content.Follow(type, node) : new ContentReader().ReadAsset(type, node, _ => { });
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadDictionary(node, type);
        return type.IsAssignableTo(typeof(IList)) ? ReadList(node, type) : ReadRecord(node, type);
    }

    /// <summary>Sets the members of an object from a mapping.</summary>
    public T Fill<T>(T target, ContentNode node) where T : notnull
    {
        // A null node, as from a component with nothing under its name, sets no members but still
        // gets the steps below.
        foreach (var (key, value) in node.IsNull ? [] : node.Fields.AsEnumerable())
        {
            var member = AuthoredMember.Find(target.GetType(), key) ?? throw value.Error($"{target.GetType().Name} has no field '{key}'");
            member.Set(target, Read(value, member.Type));
        }

        // Set before AfterLoad, which can therefore rely on it as well as on the members.
        if (target is IWritten written)
            written.Written = node;

        try
        {
            (target as IAfterLoad)?.AfterLoad();
        }
        catch (InvalidDataException exception)
        {
            // Gives the complaint of AfterLoad a file and line. Other kinds of exception pass
            // through unchanged.
            throw node.Error(exception.Message);
        }

        return target;
    }

    internal Asset ReadAsset(Type type, ContentNode node, Action<Asset> created)
    {
        // The node's own 'type' replaces the requested one; an inline asset may omit it and then
        // gets the declared type.
        if (node["type"] is { } name)
            type = ContentTypes.Find(name.Text, typeof(Asset), name);

        var asset = (Asset)Create(type, node);
        created(asset);
        // These two keys are not members, so Fill would reject them as unknown fields.
        node = node.Without("type", "abstract");
        return asset is Template template ? ReadTemplate(template, node) : Fill(asset, node);
    }

    private static object Create(Type type, ContentNode at)
    {
        // Structs are exempt because reflection need not list a parameterless constructor for
        // them. Private constructors are accepted.
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) == null))
            throw at.Error($"content cannot make a {type.Name}: it is abstract or its constructor takes arguments");
        return Activator.CreateInstance(type, nonPublic: true)!;
    }

    private static Func<ContentNode, ContentReader, object?>? NotationOf(Type type)
    {
        if (Notations.TryGetValue(type, out var notation))
            return notation;

        // The interface must be closed over the type itself, as ReadNotation's constraint demands.
        var has = type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IContentValue<>) && i.GenericTypeArguments[0] == type);
        return Notations[type] = !has ? null : typeof(ContentReader).GetMethod(nameof(ReadNotation), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type).CreateDelegate<Func<ContentNode, ContentReader, object?>>();
    }

    /// <summary>
    /// A static interface method can be called only through a type parameter, so NotationOf binds
    /// this generic method to each type.
    /// </summary>
    private static object? ReadNotation<T>(ContentNode node, ContentReader reader) where T : IContentValue<T> => T.Read(node, reader);

    /// <summary>
    /// IsDefined accepts exact names only; Enum.Parse alone would also take numbers and
    /// comma-separated names.
    /// </summary>
    private static object ReadEnum(ContentNode node, Type type) =>
        Enum.IsDefined(type, node.Text) ? Enum.Parse(type, node.Text)
        : throw node.Error($"'{node.Text}' is not one of {string.Join(", ", Enum.GetNames(type))}");

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // The invariant culture makes '1.5' read alike on every machine. A byte given '300'
            // overflows and is reported with its place.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is no {type.Name}");
        }
    }

    /// <summary>
    /// A single number serves for both axes: 2 gives (2, 2).
    /// </summary>
    private Vector2 ReadVector(ContentNode node) =>
        node.IsScalar ? new Vector2(Read<float>(node))
        : node.Items is [var x, var y] ? new Vector2(Read<float>(x), Read<float>(y))
        : throw node.Error("expected [x, y]");

    private IDictionary ReadDictionary(ContentNode node, Type type)
    {
        var dictionary = (IDictionary)Create(type, node);
        var types = ArgumentsOf(type, typeof(IDictionary<,>));
        // Keys go through Read too, so they may be enums or numbers. If two texts convert to equal
        // keys, the later value wins.
        foreach (var (key, value) in node.Fields)
            dictionary[Read(value.WithText(key), types[0])!] = Read(value, types[1]);
        return dictionary;
    }

    private IList ReadList(ContentNode node, Type type)
    {
        var itemType = ArgumentsOf(type, typeof(IList<>))[0];
        // An array has a fixed length, so it is sized first and set by index; Add would throw on
        // it.
        var list = type.IsArray ? Array.CreateInstance(itemType, node.Items.Count) : (IList)Create(type, node);
        foreach (var (index, item) in node.Items.Index())
        {
            if (type.IsArray)
                list[index] = Read(item, itemType);
            else
                list.Add(Read(item, itemType));
        }

        return list;
    }

    // Where the declared type is abstract, content names the class: "Kind", "Kind: {fields}" or "Kind: [children]".
    private object ReadRecord(ContentNode node, Type type)
    {
        if (!type.IsAbstract)
            return Fill(Create(type, node), node);

        // 'Kind' alone gets an empty mapping, and 'Kind: {a: 1}' gives the name Kind with the
        // field a. Two names side by side are an error.
        var (name, fields) = node.IsScalar ? KeyValuePair.Create(node.Text, node.WithFields([]))
            : node.Fields.Count == 1 ? node.Fields.First()
            : throw node.Error($"expected the name of one {type.Name}, with its fields under it");
        // 'Kind: [x, y]' is read as if the list stood under a field named 'children'.
        if (fields.IsList)
            fields = fields.WithFields([new("children", fields)]);
        return Fill(Create(ContentTypes.Find(name, type, node), node), fields);
    }

    /// <summary>
    /// Asks the interface rather than the type's own arguments, so arrays and non-generic
    /// subclasses work: float[] gives float.
    /// </summary>
    private static Type[] ArgumentsOf(Type type, Type genericInterface) =>
        type.GetInterfaces().First(i => i.IsGenericType && i.GetGenericTypeDefinition() == genericInterface).GenericTypeArguments;
}
