/*
 * Lists by reflection the members of a type that content may set, for ContentReader.Fill and
 * Copier.CopyMembers. Of builds the list through From, which pairs a getter with a setter or
 * rejects the member, and keeps it in ByType; Find matches a content key against that list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>A member that content can set and that copies carry over: a public field, or a property with a public setter.</summary>
internal sealed record AuthoredMember(string Name, Type Type, Func<object?, object?> Get, Action<object?, object?> Set)
{
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = [];

    public static AuthoredMember[] Of(Type type)
    {
        // Threads that miss together each build an equal list, and the later one stays.
        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. type.GetMembers(BindingFlags.Instance | BindingFlags.Public).Select(From).OfType<AuthoredMember>()];
        return members;
    }

    /// <summary>Content writes every member with a small first letter.</summary>
    public static AuthoredMember? Find(Type type, string key) =>
        Array.Find(Of(type), member => member.Name == key)
        ?? Array.Find(Of(type), member => char.ToLowerInvariant(member.Name[0]) + member.Name[1..] == key);

    private static AuthoredMember? From(MemberInfo info)
    {
        // Read-only fields, indexers and properties without both a public getter and setter fall
        // out; a public init accessor counts as a setter.
        AuthoredMember? member = info switch
        {
            FieldInfo { IsInitOnly: false } f => new(f.Name, f.FieldType, f.GetValue, f.SetValue),
            PropertyInfo { SetMethod.IsPublic: true, GetMethod.IsPublic: true } p when p.GetIndexParameters().Length == 0 =>
                new(p.Name, p.PropertyType, p.GetValue, p.SetValue),
            _ => null,
        };
        return member == null || info.IsDefined(typeof(TransientAttribute)) || IsRunTimeOnly(member.Type) ? null : member;
    }

    /// <summary>
    /// Looks inside arrays and generic arguments, so Action[] and List&lt;Action&gt; are left out
    /// just as Action is.
    /// </summary>
    private static bool IsRunTimeOnly(Type type) =>
        type.IsDefined(typeof(TransientAttribute), inherit: true) || type.IsSubclassOf(typeof(Delegate))
        || (type.IsArray ? IsRunTimeOnly(type.GetElementType()!) : type.GenericTypeArguments.Any(IsRunTimeOnly));
}
