/*
 * Copies object graphs by walking the members that AuthoredMember lists. Copy starts from one
 * record, while CopyTree first makes every object and component through CopyObject and then fills
 * the components. Both rely on CopyValue, which decides whether a value is shared, already copied
 * or still to be copied. The map from originals to copies lives as long as one Copier, and each
 * top-level call makes a new one.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>
/// Copies assets and object trees. Plain records and collections are copied in depth, other assets are shared,
/// and references into the original become references into the copy.
/// </summary>
public sealed class Copier
{
    private static readonly ConcurrentDictionary<Type, bool> SharedTypes = [];

    /// <summary>
    /// MemberwiseClone is protected, so it is reached through a delegate that takes the object as
    /// its argument.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compared by reference, because two records with equal contents must still get separate
    /// copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The originals, whose copies are looked up in the map during the second pass.
    /// </summary>
    private readonly List<Component> components = [];

    /// <summary>A copy of an asset or plain record that can be changed freely. An asset keeps its name.</summary>
    public static T Copy<T>(T original) where T : class => (T)new Copier().CopyRecord(original);

    /// <summary>The copy is dormant until it is woken.</summary>
    internal static SceneObject CopyTree(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyObject(original, null);
        // Waits until the whole tree exists. A component that refers to a later one would
        // otherwise find no copy and keep pointing at the original.
        foreach (var component in copier.components)
            copier.CopyMembers(component, copier.copies[component]);
        return copy;
    }

    /// <summary>
    /// Assets carry the Shared attribute, so nested ones are passed on as they are; Copy reaches
    /// its own argument through CopyRecord and skips this test. A struct is passed on whole,
    /// including any references in it.
    /// </summary>
    private static bool IsShared(Type type)
    {
        if (!SharedTypes.TryGetValue(type, out var shared))
            SharedTypes[type] = shared = type.IsValueType || type == typeof(string) || type.IsDefined(typeof(SharedAttribute), inherit: true);
        return shared;
    }

    private SceneObject CopyObject(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, parent, dormant: parent == null) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        copy.SetLocalPose(original.LocalPosition, original.LocalRotation, original.LocalScale);
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            components.Add(component);
        }

        foreach (var child in original.Children)
            CopyObject(child, copy);
        return copy;
    }

    /// <summary>
    /// Members that are not authored keep what the constructor or shallow copy gave them.
    /// </summary>
    private void CopyMembers(object from, object to)
    {
        foreach (var member in AuthoredMember.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
    }

    private object? CopyValue(object? value)
    {
        if (value == null || IsShared(value.GetType()))
            return value;
        // Two references to one record thus end at one copy. Collections are not entered in the
        // map, so a list reached twice is copied twice.
        if (copies.TryGetValue(value, out var copy))
            return copy;

        // Order matters: arrays are also ILists but cannot grow, and lists are also IEnumerable. A
        // scene object or component that gets here lies outside the copied tree and stays the
        // original. Other sequences, such as a HashSet, are rebuilt around the same elements.
        return value switch
        {
            SceneObject or Component => value,
            Array array => CopyArray(array),
            IDictionary dictionary => CopyDictionary(dictionary),
            IList list => CopyList(list),
            IEnumerable => Activator.CreateInstance(value.GetType(), value),
            _ => CopyRecord(value),
        };
    }

    // A record with a plain constructor starts afresh, so that its private state is not shared with the original's.
    private object CopyRecord(object original)
    {
        var copy = original.GetType().GetConstructor([])?.Invoke(null) ?? ShallowCopy(original);
        // Entered before the members are copied, so a cycle leading back here finds this copy
        // instead of recursing forever.
        copies[original] = copy;
        CopyMembers(original, copy);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        // The clone already holds the elements, so an int[] is finished here; only element types
        // that are not shared need the loop.
        var copy = (Array)original.Clone();
        for (var i = 0; i < copy.Length && !IsShared(original.GetType().GetElementType()!); i++)
            copy.SetValue(CopyValue(original.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList original)
    {
        var copy = (IList)Activator.CreateInstance(original.GetType())!;
        foreach (var item in original)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        // Keys are copied as well, so a scene object used as a key becomes its counterpart in the
        // new tree.
        foreach (DictionaryEntry entry in original)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }
}
