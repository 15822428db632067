namespace GlassJaw;

/// <summary>Reading meaning out of names.</summary>
public static class StringExtensions
{
    public static T ToEnum<T>(this string name) where T : struct, Enum => Utils.EnumFromString<T>(name);

    /// <summary>Levels and templates carry tags in their names, in any letter case.</summary>
    public static bool ContainsIgnoringCase(this string name, string part) => name.Contains(part, StringComparison.OrdinalIgnoreCase);
}
