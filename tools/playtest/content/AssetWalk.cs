using System.Collections;
using System.Reflection;

namespace GlassJaw.Playtest;

/// <summary>Every value inside a loaded asset, with the name of the field or the call's parameter that holds it.</summary>
internal static class AssetWalk
{
    /// <param name="others">Assets that it does not enter, because they get a walk of their own.</param>
    public static IEnumerable<(string Member, object Value)> Values(Asset asset, IReadOnlySet<object> others)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { asset };
        var waiting = new Stack<(string Member, object Value)>([("", asset)]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            foreach (var (member, value) in Inside(next.Member, next.Value))
            {
                if (value is string || (value is not (null or Sprite or Font or ContentNode) && !others.Contains(value) && seen.Add(value)))
                    waiting.Push((member, value));
            }
        }
    }

    private static IEnumerable<(string Member, object? Value)> Inside(string member, object value) => value switch
    {
        string or Enum => [],
        MethodCall call => call.Method.GetParameters().Zip(call.Arguments, (parameter, argument) => (parameter.Name!, argument)),
        IDictionary dictionary => dictionary.Values.Cast<object?>().Select(item => (member, item)),
        ICollection items => items.Cast<object?>().Select(item => (member, item)),
        _ => FieldsOf(value.GetType()).Select(field => (NameOf(field), field.GetValue(value))),
    };

    // Our own types only, and the tuples that they keep things in.
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.Namespace?.Split('.')[0] is "GlassJaw" or "Quillmoor" || type?.Name.StartsWith(nameof(ValueTuple), StringComparison.Ordinal) == true
            ? type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType))
            : [];

    // The field behind a property is called "<Name>k__BackingField".
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];
}
