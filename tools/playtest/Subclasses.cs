namespace GlassJaw.Playtest;

/// <summary>Finds verbs, tour stops and move suites, so that a new one need not be listed anywhere.</summary>
internal static class Subclasses
{
    /// <summary>A new one of each, in the order of their class names.</summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
