using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>Finds the classes and enumerations that content names.</summary>
public static class ContentTypes
{
    private static readonly HashSet<Assembly> Assemblies = [];
    private static ILookup<string, Type> byName = null!;

    static ContentTypes() => Register(typeof(ContentTypes).Assembly);

    /// <summary>Lets content name the classes of an assembly.</summary>
    public static void Register(Assembly assembly)
    {
        if (Assemblies.Add(assembly))
            byName = Assemblies.SelectMany(known => known.GetTypes()).Where(type => type.IsClass || type.IsEnum).ToLookup(type => type.Name);
    }

    /// <summary>The class of that name that derives from <paramref name="kind"/>.</summary>
    public static Type Find(string name, Type kind, ContentNode at) =>
        byName[name].FirstOrDefault(kind.IsAssignableFrom) ?? throw at.Error($"no {kind.Name} is called '{name}'");
}
