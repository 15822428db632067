using System.Reflection;

namespace GlassJaw.Engine;

/// <summary>Runs typed commands, which answer through the <see cref="Log"/>. Outside development it runs nothing.</summary>
public static class DeveloperConsole
{
    private static readonly List<ConsoleCommand> Registered = [];
    private static readonly List<string> Lines = [];

    static DeveloperConsole() => Statics.OnReset(Clear);

    public static IReadOnlyList<ConsoleCommand> Commands => Registered;

    /// <summary>The lines that were typed, and what their commands wrote to the log.</summary>
    public static IReadOnlyList<string> Transcript => Lines;

    public static void Clear() => Lines.Clear();

    /// <summary>Adds the methods that are marked <see cref="ConsoleCommandAttribute"/>, in their order, for the rest of the process.</summary>
    public static void Register(Type type) => Registered.AddRange(
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        let mark = method.GetCustomAttribute<ConsoleCommandAttribute>()
        where mark != null
        orderby method.MetadataToken
        select new ConsoleCommand(method, mark.Description));

    /// <summary>The commands whose names contain that text, in any case; those that start with it come first.</summary>
    public static List<ConsoleCommand> Matching(string text) =>
        [.. Registered.Where(command => command.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
            .OrderBy(command => !command.Name.StartsWith(text, StringComparison.OrdinalIgnoreCase))];

    public static void Execute(string line)
    {
        if (!Platform.IsDevelopment || line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var arguments])
            return;

        Log.Written += Lines.Add;
        try
        {
            Log.Info("> " + line);
            if (Registered.Find(command => command.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } found)
                found.Run(arguments);
            else
                Log.Info($"Failed: There is no command called '{name}'");
        }
        finally
        {
            Log.Written -= Lines.Add;
        }
    }
}
