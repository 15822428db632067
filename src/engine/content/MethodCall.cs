using System.Reflection;
using System.Text.RegularExpressions;

namespace GlassJaw.Engine;

/// <summary>
/// A call that content names, such as <c>UiManager.OnBack(0)</c>. Method and arguments are resolved at load. It is made on the
/// nearest component of that class: on the calling object or above it, then below it, then anywhere in the scene.
/// </summary>
[Shared]
public sealed partial class MethodCall : IContentValue<MethodCall>
{
    private readonly Type targetType;
    private readonly MethodInvoker invoker;
    private readonly object?[] arguments;

    private MethodCall(Type targetType, MethodInfo method, object?[] arguments) =>
        (this.targetType, Method, invoker, this.arguments) = (targetType, method, MethodInvoker.Create(method), arguments);

    public MethodInfo Method { get; }
    public IReadOnlyList<object?> Arguments => arguments;

    public static MethodCall Read(ContentNode node, ContentReader reader) => Parse(node, reader, []);

    /// <summary>
    /// With no arguments written, a method that takes the <paramref name="supplied"/> types gets its arguments from the caller.
    /// The class may be left out when a <paramref name="defaultType"/> is given.
    /// </summary>
    public static MethodCall Parse(ContentNode node, ContentReader reader, Type[] supplied, Type? defaultType = null)
    {
        var match = Notation().Match(node.Text);
        var type = match.Groups["type"].Success ? ContentTypes.Find(match.Groups["type"].Value, typeof(object), node) : defaultType;
        if (!match.Success || type == null)
            throw node.Error($"expected 'Class.Method' or 'Class.Method(arguments)', not '{node.Text}'");

        var name = match.Groups["method"].Value;
        var written = match.Groups["arguments"].Value is { Length: > 0 } list ? list.Split(',', StringSplitOptions.TrimEntries) : [];
        var methods = Array.FindAll(type.GetMethods(), method => method.Name == name);
        if (written.Length == 0 && Array.Find(methods, m => m.GetParameters().Select(p => p.ParameterType).SequenceEqual(supplied)) is { } exact)
            return new MethodCall(type, exact, []);

        var problem = node.Error($"{type.Name} has no public method '{name}' that takes {written.Length} arguments");
        foreach (var method in methods.Where(method => method.GetParameters().Length == written.Length))
        {
            try
            {
                return new MethodCall(type, method, [.. method.GetParameters().Select(p => reader.Read(node.WithText(written[p.Position]), p.ParameterType))]);
            }
            catch (ContentException exception)
            {
                problem = exception;
            }
        }

        throw problem;
    }

    /// <summary>True when the arguments come from the caller.</summary>
    internal bool TakesSupplied => field || (field = arguments.Length != Method.GetParameters().Length);

    /// <summary>Makes the call from an object. A fault in it is reported and does not reach the caller.</summary>
    public void Invoke(SceneObject? from, params Span<object?> supplied)
    {
        try
        {
            var target = Method.IsStatic ? null : FindTarget(from) ?? throw new InvalidOperationException($"there is no {targetType.Name} to call");
            invoker.Invoke(target, supplied.Length > 0 && TakesSupplied ? supplied : arguments.AsSpan());
        }
        catch (Exception exception)
        {
            Log.Fault(exception, $"{this} from {from}");
        }
    }

    public override string ToString() => $"{targetType.Name}.{Method.Name}";

    private Component? FindTarget(SceneObject? from)
    {
        for (var above = from; above != null; above = above.Parent)
        {
            if (above.Get(targetType) is { } found)
                return found;
        }

        return from == null ? FindInScene() : FindBelow(from) ?? FindInScene();
    }

    private Component? FindBelow(SceneObject parent)
    {
        var found = parent.Get(targetType);
        for (var i = 0; found == null && i < parent.ChildCount; i++)
            found = FindBelow(parent.Child(i));
        return found;
    }

    private Component? FindInScene()
    {
        Component? found = null;
        for (var i = 0; found == null && i < Scene.RootList.Count; i++)
            found = FindBelow(Scene.RootList[i]);
        return found;
    }

    [GeneratedRegex(@"^((?<type>\w+)\.)?(?<method>\w+)(\((?<arguments>.*)\))?$")]
    private static partial Regex Notation();
}
